namespace Gantrix.Game.Creator;

/// <summary>A bank or a middle piece. The piece is made anew whenever its theme, variant or width changes.</summary>
public sealed class CreatorLayoutContainer : CreatorContainer
{
    public const int DefaultWidth = 4;

    const float NarrowestGap = 2;

    public Static.TerrainType terrainType;

    /// <summary>The variant of a bank.</summary>
    public int index;

    /// <summary>Of a middle piece.</summary>
    public int terrainWidth = DefaultWidth, instantiatedTerrainWidth = DefaultWidth;

    public Static.Theme _theme = Static.Theme.Sandbox;

    public CollidersLayout? Colliders => child?.GetInChildren<CollidersLayout>(includeInactive: true);

    protected override Template Blueprint => Blueprints.layout;
    bool IsMiddle => terrainType == Static.TerrainType.Middle;

    /// <summary>A bank's outline is centred on the bank, which lies outside the gap.</summary>
    float OutlineX =>
        IsMiddle ? 0 : terrainType == Static.TerrainType.Start ? -CreatorManager.terrainHalfWidth : CreatorManager.terrainHalfWidth;

    public override bool CanBeDeleted() => IsMiddle;
    public override bool CanBeFlipped() => false;
    public int NumberOfAttachedEvents() => 0;
    public int NumberOfAttachedFlags() => 0;
    public int GetTerrainWidth() => terrainWidth;

    public override void MoveToPosition(Vector2 pos, bool moveAttachedObjects)
    {
        var x = terrainType == Static.TerrainType.Start ? 0 : MathF.Max(pos.X, IsMiddle ? 0 : NarrowestGap);
        Owner.Position = new(x, MathF.Max(pos.Y, 0), 0);
        if (terrainType == Static.TerrainType.End) CreatorManager.Instance.UpdateWorldWidth(x);
        Refresh();
    }

    public void SetTerrainWidth(int m)
    {
        terrainWidth = m;
        Refresh();
    }

    public void SetIndex(int val)
    {
        index = val;
        ChangeTheme(_theme);
    }

    public void ChangeTheme(Static.Theme theme)
    {
        _theme = theme;
        ReplacePiece();
        Refresh();
    }

    /// <summary>However high it stands, the piece reaches down to the floor.</summary>
    public void UpdateCollidersOnMove()
    {
        if (IsMiddle && terrainWidth != instantiatedTerrainWidth) ReplacePiece();
        child?.Held<TerrainComponent>().ChangeExtenderHeight(-Owner.LocalPosition.Y);
    }

    public void UpdateBlueprintOutline()
    {
        if (Colliders?.Owner.GetInChildren<PolygonCollider2D>(includeInactive: true) is not { } ground) return;
        var stretch = IsMiddle ? Colliders.Owner.LocalScale.X : terrainType == Static.TerrainType.End ? -1 : 1;

        // The collider stops just short of the corners, which lie on whole metres and are where anchors are wanted.
        Outline?.SetPointsForPolygonCollider([.. ground.Points.Select(point =>
            point with { X = MathF.Round(point.X) * stretch - OutlineX })]);
    }

    public override void SwitchToBuildingMode()
    {
        UpdateCollidersOnMove();
        base.SwitchToBuildingMode();
    }

    /// <summary>A piece for the present settings, not yet under the wrapper.</summary>
    internal SceneObject? MakePiece()
    {
        instantiatedTerrainWidth = terrainWidth;
        var piece = IsMiddle
            ? CreatorManager.CreateTerrainOfTypeAndThemeAndWidth(terrainType, _theme, terrainWidth)
            : CreatorManager.CreateTerrainOfTypeAndTheme(terrainType, _theme, index);
        piece?.Held<TerrainComponent>().heightChanged = true;

        // It would mirror itself only when first shown, and its outline is exported before that.
        if (terrainType == Static.TerrainType.End) Mirror(piece);
        return piece;
    }

    protected override void OnStart()
    {
        base.OnStart();
        blueprintObject?.LocalPosition = blueprintObject.LocalPosition with { X = OutlineX, Y = 0 };
        if (terrainWidth != DefaultWidth) Outline?.SetBoxColliderSizeAndOffset(new(terrainWidth, 5), new(terrainWidth * 0.5f, 0));
        MoveToPosition(Owner.Position2D, true);
    }

    void Refresh()
    {
        UpdateCollidersOnMove();
        UpdateBlueprintOutline();
    }

    void ReplacePiece()
    {
        child?.DestroyNow();
        child = MakePiece();
        child?.SetParent(Owner, keepWorldPose: false);
        child?.Active = false;
    }
}
