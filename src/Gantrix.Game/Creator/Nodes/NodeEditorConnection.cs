namespace Gantrix.Game.Creator;

/// <summary>The wire from a group to one that waits for it. It is picked by the arrow at its middle.</summary>
public sealed class NodeEditorConnection : NodeEditorObject
{
    const float LoopLift = 150, BypassLift = -90;

    public Image arrow = null!;
    public Color arrowHoverColor, arrowSelectedColor;
    public Polyline curveLine = null!;
    public NodeEditorGroup? from, to;

    /// <summary>It runs back to an earlier group: it is drawn as an arch, and numbering does not follow it.</summary>
    public bool isLoopLine;

    bool isSimulating;

    Vector2 ArrowPosition => arrow.Widget.AnchoredPosition;

    /// <summary>A wire leaves and arrives level, heading right.</summary>
    public static void Draw(Polyline line, Vector2 start, Vector2 end, float lift = 0)
    {
        var reach = Vector2.Distance(start, end) / 2;
        line.SetCurve(start, start + new Vector2(reach, lift), end + new Vector2(-reach, lift), end);
    }

    public void UpdateLine()
    {
        if (from == null || to == null) return;
        var (start, end) = (from.GetHandlePositionForConnection(this), to.GetHandlePositionForConnection(this));
        // One that skips a box of its row would lie on the wires to and from that box.
        Draw(curveLine, start, end, isLoopLine ? LoopLift : CrossesABox(start, end) ? BypassLift : 0);
        var along = ArrowPlace();
        var reach = along == 0.5f ? 0.1f : 0.02f;
        var chord = curveLine.PointAt(along + reach) - curveLine.PointAt(along - reach);
        arrow.Widget.AnchoredPosition = curveLine.PointAt(along);
        arrow.Owner.LocalEulerAngles = new(0, 0, float.RadiansToDegrees(MathF.Atan2(chord.Y, chord.X)));
    }

    public void ConnectedGroupMoved() => UpdateLine();

    public void SetFrom(NodeEditorGroup group)
    {
        from = group;
        UpdateLine();
    }

    public void SetTo(NodeEditorGroup group)
    {
        to = group;
        UpdateLine();
    }

    public void UpdateIsLoopLine()
    {
        if (from != null && to != null) isLoopLine = to.leaf < from.leaf && to.branch == from.branch;
    }

    public bool IsLoopLine() => isLoopLine;
    public Polyline GetCurveLine() => curveLine;
    public NodeEditorGroup? GetFrom() => from;
    public NodeEditorGroup? GetTo() => to;
    public int GetFromGroupID() => from?.id ?? -1;
    public int GetToGroupID() => to?.id ?? -1;
    public bool IsConnectingGroups(NodeEditorGroup a, NodeEditorGroup b) => (from == a && to == b) || (from == b && to == a);
    public void SetVisible(bool value) => curveLine.Owner.Active = value;

    public void ArrowMouseOver() => Highlight(true);
    public void ArrowMouseExit() => Highlight(false);

    public void ArrowMouseDown()
    {
        SelectAlone();
        CreatorUIManager.Instance.DeselectAllContainers();
    }

    public void SetSimulating(bool value)
    {
        isSimulating = value;
        UpdateColors();
    }

    public override void UpdateColors()
    {
        var color = selected ? arrowSelectedColor : highlighted ? arrowHoverColor : Color.White;
        (arrow.Color, curveLine.Color) = isSimulating ? (Static.GetBlue(), new Color(0, 0, 1)) : (color, color);
    }

    /// <summary>Lets go of its groups at once, so that they can be lettered anew in the same frame.</summary>
    public void Remove()
    {
        from?.DeletingConnection(this);
        to?.DeletingConnection(this);
        Owner.Destroy();
    }

    bool CrossesABox(Vector2 start, Vector2 end) => Graph.groups.Exists(group =>
        group.Box.Min.X > start.X && group.Box.Max.X < end.X
        && group.Box.Contains(Vector2.Lerp(start, end, (group.Box.Center.X - start.X) / (end.X - start.X))));

    /// <summary>Halfway along, or as near to that as is clear of boxes and older arrows, so that it can be seen and clicked.</summary>
    float ArrowPlace()
    {
        var older = Graph.connections.TakeWhile(wire => wire != this);
        for (var step = 0; step < 16; step++)
        {
            var along = 0.5f + (step + 1) / 2 * (step % 2 == 0 ? 0.05f : -0.05f);
            var spot = curveLine.PointAt(along);
            if (!Graph.IsBehindABox(spot) && !older.Any(wire => wire.arrow.Widget.Width > Vector2.Distance(wire.ArrowPosition, spot)))
                return along;
        }
        return 0.5f;
    }
}
