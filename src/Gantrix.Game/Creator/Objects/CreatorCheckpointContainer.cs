namespace Gantrix.Game.Creator;

public sealed class CreatorCheckpointContainer : CreatorContainer
{
    /// <summary>The group of the event graph that reaching it starts.</summary>
    public SceneObject? triggerSequenceNodeEditorGroup;

    /// <summary>The node that sends the stopped vehicle on.</summary>
    public SceneObject? resumeNodeEditorEvent;

    public SceneObject? parentVehicleContainer;

    public ColoredFlagTarget Flag => Owner.FlagTarget;
    public NodeEditorEvent? ResumeNode => GetResumeNodeEditorEvent()?.Require<NodeEditorEvent>();

    protected override Template Blueprint =>
        Flag.checkpointReverse ? Blueprints.checkpointReverse : Flag.checkpointStop ? Blueprints.checkpointStop : Blueprints.checkpoint;

    public override bool CanShowEditPanel() => false;
    public override bool CanBeFlipped() => false;
    public override Vector3 PositionForNumberIndicator() => Owner.Position + CreatorTargetFlagContainer.BadgeOffset;

    public override void CreateNumberIndicator(string text, bool invertColors)
    {
        base.CreateNumberIndicator(text, invertColors);
        Flag.numberIndicator = numberIndicator;
    }

    public override void UpdateNumberIndicator(string text)
    {
        base.UpdateNumberIndicator(text);
        ResumeNode?.SetRetriggerText(text);
        GetTriggerSequenceNodeEditorGroup()?.Require<NodeEditorGroup>().SetCheckpointText(text);
    }

    public void SetForOrdererCheckpoints(bool value) => Badge?.SetForOrdererCheckpoints(value);

    public bool IsTrigger() => triggerSequenceNodeEditorGroup.Exists();
    public bool IsStopVehicle() => resumeNodeEditorEvent.Exists();
    public bool IsReverseVehicle() => IsStopVehicle() && Flag.checkpointReverse;
    public bool IsChangeSpeed() => Flag.checkpointChangeSpeed;
    public float GetChangeSpeedAmount() => Flag.checkpointChangeSpeedAmount;

    public SceneObject? GetTriggerSequenceNodeEditorGroup() => IsTrigger() ? triggerSequenceNodeEditorGroup : null;
    public SceneObject? GetResumeNodeEditorEvent() => IsStopVehicle() ? resumeNodeEditorEvent : null;
    public void SetParentVehicleContainer(SceneObject? vehicle) => parentVehicleContainer = vehicle;

    /// <summary>None unlinks it. The id must go too, or the checkpoint would start the next group that is given that number.</summary>
    public void SetTriggerSequenceNodeEditorGroup(SceneObject? go)
    {
        triggerSequenceNodeEditorGroup = go;
        var group = go?.Require<NodeEditorGroup>();
        group?.SetCheckpointText(GetNumberIndicaitorString());
        Flag.triggerGroupID = group?.id ?? -1;
    }

    public void SetResumeNodeEditorEvent(SceneObject? go)
    {
        resumeNodeEditorEvent = go;
        ResumeNode?.SetRetriggerText(GetNumberIndicaitorString());
        UpdateResumeEvent();
    }

    /// <summary>The resume event carries its own copy of the options; call this when they change.</summary>
    public void UpdateResumeEvent()
    {
        if (ResumeNode?.gameEventObject?.Held<EventRetrigger>() is not { } retrigger) return;
        (retrigger.targetId, retrigger.checkpointId) = (Flag.targetId, Flag.checkpointId);
        CopyOptionsTo(retrigger);
    }

    public void CopyOptionsTo(EventRetrigger retrigger) =>
        (retrigger.reverse, retrigger.changeSpeed, retrigger.speedAmount) = (Flag.checkpointReverse, IsChangeSpeed(), GetChangeSpeedAmount());

    /// <summary>Destroys the level's side of the resume event. Its node stays for the caller to deal with.</summary>
    public void DiscardResumeEvent()
    {
        if (ResumeNode?.gameEventObject is not { } wrapper) return;
        wrapper.Destroy();
        CreatorManager.Instance.DestroyingObject(wrapper);
    }

    /// <summary>Either way it no longer turns the vehicle round.</summary>
    public void SetStops(bool value)
    {
        (Flag.checkpointStop, Flag.checkpointReverse) = (value, false);
        Flag.UpdateMeshes();
        UpdateBlueprint();
    }

    public void UpdateBlueprint()
    {
        var selected = Outline?.IsSelected() ?? false;
        blueprintObject?.DestroyNow();
        blueprintObject = Blueprint.Instantiate(Owner);
        Outline?.SetSelected(selected);
    }

    public override void DeleteMe()
    {
        if (parentVehicleContainer.Exists()) parentVehicleContainer.Held<CreatorVehicleContainer>().RemoveCheckpoint(Owner);
        DeleteFromVehicle();
    }

    /// <summary>Leaves the vehicle's list alone, for when the vehicle is going too.</summary>
    public void DeleteFromVehicle()
    {
        ResumeNode?.RemoveFromParentGroup();
        DiscardResumeEvent();
        base.DeleteMe();
    }
}
