/*
 * Edits the outline through one scene object per corner. SetEditable makes these nodes from the
 * collider's points and must come before SetEditing(true), which only shows nodes that exist.
 * During a drag the data flows back: node positions go to the collider, from there to the flat
 * mesh, and to the container. Releasing the button also rebuilds the side walls. The order of the
 * nodes list is the outline's order, on which sides, insertion and collider points depend.
 */
using KeyMapAction = Gantrix.Game.Foundation.SettingsManager.KeyMapAction;

namespace Gantrix.Game.Creator;

// Editing the outline with the mouse: drag a corner, click a side to add one, double-click one to delete it.
public sealed partial class SandboxCustomShape
{
    /// <summary>
    /// Reach turns the pixels into world units. At orthographic size 10 on a screen 1000 pixels
    /// high, 8 pixels are 8 * 20 / 1000 = 0.16 units; at size 5 they are 0.08, which LeastReach
    /// raises to 0.1.
    /// </summary>
    const float LeastReach = 0.1f, ReachPixels = 8, CornerSize = 0.2f;

    /// <summary>
    /// Compared by its two ends. That matters because edges builds a new list on each call, and
    /// InsertNodeOnEdge has to find a side again in a later one.
    /// </summary>
    public readonly record struct Edge(SceneObject a, SceneObject b);

    public required Template nodePrefab;
    public required SceneObject ghostNode;
    public required Material materialNormal, materialHighlighted, materialDelete;
    public bool editing, editable, deleting;

    /// <summary>The corners, in outline order.</summary>
    public readonly List<SceneObject> nodes = [];
    public SceneObject? selectedNode, highlighteddNode;

    /// <summary>
    /// The corner pressed last, so that two quick presses on different corners do not count as a
    /// double-click.
    /// </summary>
    SceneObject? prevSelectedNode;
    /// <summary>
    /// From the selected corner to the pointer at the moment of the press. Taking it off while
    /// dragging keeps the corner from jumping to the pointer.
    /// </summary>
    Vector2 offset;

    /// <summary>The sides, in outline order; the last runs back to the first corner.</summary>
    public List<Edge> edges => [.. nodes.Select((node, i) => new Edge(node, nodes[(i + 1) % nodes.Count]))];

    // A miss ends the editing, so a side must be as easy to hit from afar as from close by.
    static float Reach => MathF.Max(LeastReach, ReachPixels * 2 * Camera.Main.OrthographicSize / Screen.Height);

    CreatorCustomShapeContainer? Container => Owner.GetInParents<CreatorCustomShapeContainer>();

    public Vector2[] GetNodePositions(bool local) => [.. nodes.Select(node => local ? node.LocalPosition.XY() : node.Position2D)];

    /// <summary>
    /// Ends any editing either way. Turning it off keeps the existing nodes but hides them.
    /// </summary>
    public void SetEditable(bool value)
    {
        editable = value;
        if (editable) CreateNodesForPoints();
        SetEditing(false);
    }

    public void SetEditing(bool value)
    {
        editing = value;
        selectedNode = null;
        foreach (var node in nodes) Present(node);
        if (nodes.Count > 0) Present(ghostNode);
    }

    /// <summary>
    /// Changes only the list of nodes. The collider and the mesh follow when the new corner, which
    /// Press selects, is dragged or let go.
    /// </summary>
    public SceneObject? InsertNodeOnEdge(Edge edge, Vector2 position)
    {
        var index = edges.IndexOf(edge);
        if (index < 0)
        {
            Log.Info("Coult not find edge on insertion");
            return null;
        }
        var node = CreateNode();
        node.Position = position.WithZ(0);
        // Goes right after the side's first corner. With five corners, side 1 puts the new one at
        // index 2, and the closing side 4 puts it at index 5, the end of the list.
        nodes.Insert(index + 1, node);
        return node;
    }

    /// <summary>Keeps the corner if the outline would otherwise have fewer than three, or cross itself.</summary>
    public void DeleteNode(SceneObject node)
    {
        // Tests the outline as it would be without the corner before touching anything, so a
        // refusal changes nothing.
        if (nodes.Count <= 3 || !ShapeOutline.IsSimple([.. nodes.Where(other => other != node).Select(other => other.LocalPosition.XY())]))
            return;
        nodes.Remove(node);
        node.Destroy();
        if (selectedNode == node) selectedNode = null;
    }

    protected override void OnUpdate()
    {
        if (!editing || Camera.Main.ScreenPointToRay(Mouse.Position).AtDepth(0)?.XY() is not { } pointer) return;
        FollowDeleteModifier();

        if (Mouse.WasPressed(MouseButton.Left)) Press(pointer);
        else if (!selectedNode.Exists()) return;
        else if (Mouse.IsHeld(MouseButton.Left)) Drag(selectedNode, pointer - offset);
        else
        {
            // Reached when the button is up and a corner is still selected. A drag shows only the
            // flat mesh, so the walls come back here.
            RebuildFromNodes();
            selectedNode = null;
        }
    }

    static Key KeyFor(KeyMapAction action) => SettingsManager.Instance.KeyCodeForKeyAction(action);

    static Vector2 AdjustPosition(Vector2 position) => CreatorContainer.SnapTowardZero(position);

    void FollowDeleteModifier()
    {
        // Goes on only when the key's state has changed, so materials are not set again in each
        // frame.
        if (deleting == Keyboard.IsHeld(KeyFor(KeyMapAction.DeleteModifier))) return;
        deleting = !deleting;
        Paint(highlighteddNode, deleting ? materialDelete : materialHighlighted);
        if (deleting) ghostNode.Active = false;
    }

    void Press(Vector2 pointer)
    {
        // The circle can also catch other colliders on this layer, so only this shape's own nodes
        // are let through.
        var hits = Physics2D.OverlapCircleAll(pointer, Reach, LayerMask.Of(GameLayers.PistonSlider))
            .Select(hit => hit.Owner).Where(nodes.Contains);
        // Corners come before sides, because a press on a corner is also within reach of the two
        // sides that meet there and would add another corner. With no hit MinBy gives null.
        if (hits.MinBy(node => Vector2.Distance(node.Position2D, pointer)) is { } corner)
        {
            PressCorner(corner, pointer);
            return;
        }

        foreach (var edge in edges)
        {
            var onEdge = ShapeOutline.ClosestPointOnLine(edge.a.Position2D, edge.b.Position2D, pointer);
            if (Vector2.Distance(onEdge, pointer) >= Reach) continue;
            Paint(highlighteddNode, materialNormal);
            // Selecting the new corner at once lets the same press go on to drag it.
            Paint(selectedNode = highlighteddNode = InsertNodeOnEdge(edge, onEdge), materialHighlighted);
            offset = pointer - onEdge;
            return;
        }

        // Neither a corner nor a side was within reach.
        SetEditing(false);
        Container?.StopEditing();
    }

    void PressCorner(SceneObject corner, Vector2 pointer)
    {
        var isDoubleClick = corner == prevSelectedNode && Mouse.IsDoubleClick;
        (selectedNode, offset) = (corner, pointer - corner.Position2D);
        // Forgotten after a double-click, so that a quick third press cannot count as another one.
        prevSelectedNode = isDoubleClick ? null : corner;
        if (!isDoubleClick) return;

        DeleteNode(corner);
        RebuildFromNodes();
    }

    void Drag(SceneObject corner, Vector2 target)
    {
        // Skips moves under 0.00001 units, so holding a corner still does not triangulate the
        // outline in each frame.
        if (Vector2.DistanceSquared(target, corner.Position2D) < 1e-10f) return;
        if (Keyboard.IsHeld(KeyFor(KeyMapAction.MoveModifier))) target = AdjustPosition(target);

        var before = corner.LocalPosition;
        corner.Position = target.WithZ(0);
        if (!MeshIsValid())
        {
            // MeshIsValid has already written the refused outline to the collider, so both the
            // corner and the collider are put back. The mesh on show is still the last good one.
            corner.LocalPosition = before;
            RebuildColliderFromNodes();
        }
        Container?.UpdatePoints(GetNodePositions(local: true));
    }

    /// <summary>
    /// Not a mere test: it overwrites the collider's points and, if they pass, the displayed flat
    /// mesh. Crossings are ruled out first, so the triangulator sees only simple outlines from
    /// here.
    /// </summary>
    bool MeshIsValid()
    {
        RebuildColliderFromNodes();
        return ShapeOutline.IsSimple(coll.Points) && MakeMeshFromPolygonCollider();
    }

    void RebuildColliderFromNodes() => coll.Points = GetNodePositions(local: true);

    /// <summary>
    /// The order matters: the flat mesh is made from the collider's points, and the walls from the
    /// flat mesh.
    /// </summary>
    void RebuildFromNodes()
    {
        RebuildColliderFromNodes();
        MakeMeshFromPolygonCollider();
        ExtrudeMesh();
        Container?.UpdatePoints(GetNodePositions(local: true));
    }

    void CreateNodesForPoints()
    {
        foreach (var node in nodes) node.DestroyNow();
        nodes.Clear();
        foreach (var point in coll.Points)
        {
            var node = CreateNode();
            node.LocalPosition = (point * Owner.LocalScale.XY()).WithZ(0);
            nodes.Add(node);
        }
    }

    SceneObject CreateNode()
    {
        var node = nodePrefab.Instantiate(Owner);
        node.Name = $"n{nodes.Count}";
        Present(node);
        return node;
    }

    void Present(SceneObject node)
    {
        node.Active = editing;
        // Dividing by the shape's world scale keeps corners at one size: under a scale of 2 the
        // local scale is 0.1, which shows as 0.2. The floor of 0.001 prevents a division by zero.
        node.LocalScale = new Vector3(CornerSize) / Vector3.Max(Vector3.Abs(Owner.WorldScale), new(1e-3f));
    }

    static void Paint(SceneObject? node, Material material)
    {
        if (node.Exists()) node.GetInChildren<Renderer>()?.Material = material;
    }
}
