/*
 * Keeps the copied elements as marker objects in three lists, for anchors, struts and suspensions,
 * with all markers under one container. Each marker holds its saved record and a place relative to
 * the container, so moving, turning or mirroring the container carries the markers along and
 * leaves their records unchanged. OnCreate spawns the container under the owner, and
 * ClearClipboard empties the lists and the container together.
 */
using ObjectSaveParameters = Gantrix.Game.World.WorldBehaviourScript.ObjectSaveParameters;

namespace Gantrix.Game.World;

/// <summary>Holds what was copied as markers under one container, which places, turns and mirrors them all.</summary>
public sealed class ClipboardManager : Component
{
    const float ContainerDepth = -13;
    const float MarkerDepth = -0.1f;

    public bool snapEnabled = true;

    readonly List<SceneObject> _struts = [], _anchors = [], _suspensions = [];
    readonly SceneObject _container = new("ClipboardContainer") { LocalPosition = new(0, 0, ContainerDepth) };

    public List<SceneObject> GetAnchors() => _anchors;

    public List<SceneObject> GetStruts() => _struts;

    public List<SceneObject> GetSuspensions() => _suspensions;

    /// <summary>
    /// Anchors alone decide, so struts or suspensions without an anchor count as nothing copied.
    /// </summary>
    public bool DoesClipboardContainStuff() => _anchors.Count > 0;

    public int WillMergeCount() => _anchors.Count(marker => marker.Require<ClipboardItem>().WillMerge());

    public void ClearClipboard()
    {
        _container.DestroyChildren();
        _struts.Clear();
        _anchors.Clear();
        _suspensions.Clear();
        // Turn and mirroring live on the container, so without this reset the next copy would
        // start out turned or flipped. The position stays as it was.
        _container.LocalScale = Vector3.One;
        _container.LocalRotation = Quaternion.Identity;
    }

    public void AddAnchor(Vector2 relativePos, ObjectSaveParameters record) =>
        AddMarker(PrefabManager.Instance.clipboardAnchor.Draft(), relativePos, record, _anchors);

    public void AddStrut(Vector2 relativePos, float angle, float length, ObjectSaveParameters record)
    {
        var marker = PrefabManager.Instance.clipboardStrut.Draft();
        marker.LocalRotation = Rotations.AboutZ(angle);
        marker.LocalScale = marker.LocalScale with { X = length };
        AddMarker(marker, relativePos, record, _struts);
    }

    public void AddSuspension(Vector2 relativePos, ObjectSaveParameters record) =>
        AddMarker(new SceneObject("ClipboardSuspension"), relativePos, record, _suspensions);

    public Vector2 GetContainerPosition() => _container.Position2D;

    /// <returns>Whether it moved.</returns>
    public bool SetContainerPosition(Vector2 pos)
    {
        if (Utilities.ApproximatelyEquals(_container.Position2D, pos, 100)) return false;
        _container.Position = pos.WithZ(ContainerDepth);
        return true;
    }

    public void ShiftContainerPosition(Vector2 v) => _container.Position2D += v;

    /// <returns>The new angle, which may lie just outside 0..360.</returns>
    public float Rotate(float value)
    {
        // Reading an angle back is not exact, and ninety steps of one degree must make a right angle.
        var angle = MathF.Round(_container.LocalEulerAngles.Z, 2) % 360 + value;
        // The remainder is taken before the step is added: a reading of 359.996 rounds to 360 and
        // becomes 0, so a step of 1 gives 1, while 359 plus 1 gives 360 and 0 minus 1 gives -1.
        _container.LocalRotation = Rotations.AboutZ(angle);
        return angle;
    }

    public void FlipHorizontal() => _container.LocalScale *= new Vector3(-1, 1, 1);

    public void FlipVertical() => _container.LocalScale *= new Vector3(1, -1, 1);

    /// <summary>Left for right; upside down does not count.</summary>
    public bool IsFlipped() => _container.LocalScale.X < 0;

    protected override void OnCreate() => _container.Spawn(Owner);

    void AddMarker(SceneObject marker, Vector2 relativePos, ObjectSaveParameters record, List<SceneObject> list)
    {
        marker.LocalPosition = relativePos.WithZ(MarkerDepth);
        // Suspension markers start as bare objects, so the item is added where the marker has
        // none.
        marker.GetOrAdd<ClipboardItem>().parameters = record;
        list.Add(marker.Spawn(_container));
    }
}
