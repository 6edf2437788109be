namespace Gantrix.Game.World;

public sealed partial class WorldBehaviourScript
{
    public enum SimulationState { Unknown, Fail, Win }

    public enum CameraState { Editing, Simulating }

    public enum Interaction { None, Pan, Zoom, Rotate }

    public enum Direction { Right, Left, Unknown }

    public enum ToolType { TracerFill, TracerFillSlider, TracerTangents, TracerShapes, TracerFlip, TracerClear, Undo, ToolCount }

    public enum SidePanelToolType { Copy, Paste, Delete, FlipH, FlipV }

    /// <summary>The editing tool; also the key of prices, lengths and material counts.</summary>
    public enum BrushType
    {
        BrushRoad,
        BrushSegment,
        BrushSegmentStrong,
        BrushDelete,
        BrushPiston,
        BrushMove,
        BrushRope,
        BrushSuspension,
        BrushSuspensionSegment,
        BrushCableStrong,
        BrushLineTracer,
        BrushHydraulicController,
        BrushSelect,
        BrushCount,
    }

    /// <summary>One bridge element as saves, undo steps and the clipboard hold it: plain data, with ids in place of objects.</summary>
    public sealed record ObjectSaveParameters
    {
        public BaseGamePiece.ObjectType objectType;
        public Vector2 origin;
        public int id;
        public int anchorAID;
        public int anchorBID;
        public int parentID;
        public bool splitForDrawBridge;
        public bool inverse;
        public float rate;
        public int splitAID = -1;
        public int splitBID = -1;
        public bool isKinematic;

        /// <summary>The empty record, which a save's reader fills in.</summary>
        public ObjectSaveParameters()
        {
        }

        public ObjectSaveParameters(int id, int anchorAID, int anchorBID, Vector2 origin, BaseGamePiece.ObjectType objectType)
        {
            this.id = id;
            this.anchorAID = anchorAID;
            this.anchorBID = anchorBID;
            this.origin = origin;
            this.objectType = objectType;
            parentID = -1;
        }

        /// <summary>
        /// Whether the record builds a piece of the bridge. Anchors only hold pieces, and a suspension arc is made of its cables: a save
        /// of these alone is no bridge, so it is not saved, and loads as nothing.
        /// </summary>
        public bool IsPiece => objectType is not (BaseGamePiece.ObjectType.Anchor or BaseGamePiece.ObjectType.Suspension
            or BaseGamePiece.ObjectType.SuspensionSegment);
    }
}
