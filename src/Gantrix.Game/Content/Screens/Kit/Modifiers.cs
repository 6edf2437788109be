namespace Gantrix.Game.Content.Screens.Kit;

/// <summary>A place in the parent's rectangle.</summary>
public enum Spot { BottomLeft, Bottom, BottomRight, Left, Center, Right, TopLeft, Top, TopRight }

/// <summary>Adjustments to a draft. Each returns the draft, so they chain.</summary>
public static class Modifiers
{
    const float TooltipDelay = 0.35f;

    extension(SceneObject o)
    {
        public SceneObject Named(string name) => o.Do(() => o.Name = name);

        public SceneObject Hidden() => o.Do(() => o.Active = false);

        /// <summary>Hands out the object, or the first component of a type in its tree: <c>.Bind(out ui.saveButton)</c>.</summary>
        public SceneObject Bind<T>(out T target) where T : class
        {
            target = o as T ?? o.First<T>();
            return o;
        }

        /// <summary>Changes the first component of a type in its tree.</summary>
        public SceneObject Set<T>(Action<T> change) where T : class => o.Do(() => change(o.First<T>()));

        public SceneObject Size(float width, float height) => o.Width(width).Height(height);

        public SceneObject Size(float side) => o.Size(side, side);

        public SceneObject Width(float width) => o.Shape(widget => widget.Width = width);

        public SceneObject Height(float height) => o.Shape(widget => widget.Height = height);

        public SceneObject MinWidth(float width) => o.Shape(widget => widget.MinSize = widget.MinSize with { X = width });

        public SceneObject MaxWidth(float width) => o.Shape(widget => widget.MaxSize = widget.MaxSize with { X = width });

        /// <summary>Takes a share of the room left in its row or column.</summary>
        public SceneObject Grow(float share = 1) => o.Shape(widget => widget.Grow = share);

        /// <summary>Pins that same spot of itself to the parent, outside any layout. The offset is an anchored position: y is up.</summary>
        public SceneObject At(Spot spot, float x = 0, float y = 0) => o.Shape(widget =>
        {
            widget.Pivot = widget.Anchor = new Vector2((int)spot % 3, (int)spot / 3) / 2;
            (widget.AnchoredPosition, widget.IgnoreLayout) = (new(x, y), true);
        });

        /// <summary>Covers the parent but for a margin, outside any layout.</summary>
        public SceneObject Fill(float margin = 0) => o.Fill(margin, margin, margin, margin);

        public SceneObject Fill(float left, float bottom, float right, float top) =>
            o.Shape(widget => widget.Stretch(left, bottom, right, top).IgnoreLayout = true);

        /// <summary>Runs along one whole side of the parent (top, bottom, left or right), a margin in from its edges.</summary>
        public SceneObject Dock(Spot side, float thickness, float margin = 0) => o.At(side).Shape(widget =>
        {
            var along = side is Spot.Top or Spot.Bottom ? 0 : 1;
            (widget.AnchorMin, widget.AnchorMax) = (widget.Pivot.WithElement(along, 0), widget.Pivot.WithElement(along, 1));
            widget.SizeDelta = new Vector2(thickness).WithElement(along, -2 * margin);
            widget.AnchoredPosition = (Vector2.One - 2 * widget.Pivot) * margin;
        });

        public SceneObject Clipped() => o.Shape(widget => widget.Clips = true);

        public SceneObject Pad(Insets padding) => o.Set<Layout>(layout => layout.Padding = padding);

        public SceneObject Pad(float horizontal, float vertical) => o.Pad(new Insets(horizontal, vertical));

        public SceneObject Gap(float spacing) => o.Set<Layout>(layout => layout.Spacing = spacing);

        /// <summary>Where the items gather along a row or column.</summary>
        public SceneObject Justify(Align align) => o.Set<StackLayout>(stack => stack.Justify = align);

        /// <summary>Where the items sit across a row or column.</summary>
        public SceneObject Cross(Align align) => o.Set<StackLayout>(stack => stack.Cross = align);

        /// <summary>The colour of the first graphic in its tree: a panel's or button's face, a label's text, an icon's tint.</summary>
        public SceneObject Colored(Color color) => o.Set<Graphic>(graphic => graphic.Color = color);

        public SceneObject Rounded(float radius) => o.Set<Image>(image => image.Radius = radius);

        public SceneObject Bordered(Color color, float width = 2) => o.Set<Image>(image => (image.BorderColor, image.BorderWidth) = (color, width));

        public SceneObject FontSize(float size) => o.Set<Label>(label => label.FontSize = size);

        public SceneObject Bold() => o.Set<Label>(label => label.Bold = true);

        public SceneObject AlignText(Align align) => o.Set<Label>(label => label.Align = align);

        /// <summary>Shows tags as they are: for text that a player or a server wrote.</summary>
        public SceneObject Plain() => o.Set<Label>(label => label.Rich = false);

        /// <summary>For text that lies straight on the scenery.</summary>
        public SceneObject Shadowed() => o.Set<Label>(label => label.ShadowColor = Theme.TextShadow);

        /// <summary>Gives it a <see cref="CanvasGroup"/>, to be faded or disabled as a whole.</summary>
        public SceneObject Fadeable(float alpha = 1) => o.Do(() => o.GetOrAdd<CanvasGroup>().Alpha = alpha);

        public SceneObject ClickThrough() => o.Do(() => o.GetOrAdd<CanvasGroup>().BlocksRaycasts = false);

        public SceneObject Disabled() => o.Set<Control>(control => control.Interactable = false);

        /// <summary>Draws its tree at a sort order of its own.</summary>
        public SceneObject Lifted(int sortOrder) => o.With(new Canvas { SortOrder = sortOrder });

        /// <summary>A hover tooltip, by its term key, on whatever the pointer meets of the object: a control, a picture or a text.</summary>
        /// <param name="underneath">Below the control even where there is more room above.</param>
        public SceneObject Tip(string term, bool underneath = false) => o.Do(() =>
        {
            var tooltip = o.GetOrAdd<ShowTooltip>();
            (tooltip.tooltipText, tooltip.delay, tooltip.underneath) = (term, TooltipDelay, underneath);
            // The pointer meets only graphics that are raycast targets, and text is none by itself.
            var graphics = o.GetAllInChildren<Graphic>(includeInactive: true);
            if (graphics.Count == 0) throw new InvalidOperationException($"{o} draws nothing for the pointer to meet, so its tip would never show.");
            if (!graphics.Exists(graphic => graphic.RaycastTarget)) graphics.ForEach(graphic => graphic.RaycastTarget = true);
        });

        public SceneObject On(PointerEventType type, Action<PointerEvent> callback) => o.Do(() => o.GetOrAdd<EventTrigger>().On(type, callback));

        public SceneObject On(PointerEventType type, Action callback) => o.On(type, _ => callback());

        /// <summary>For an adjustment that has no modifier of its own.</summary>
        public SceneObject Do(Action<SceneObject> change) => o.Do(() => change(o));

        T First<T>() where T : class =>
            o.GetInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"{o} holds no {typeof(T).Name}.");

        SceneObject Shape(Action<Widget> change) => o.Do(() => change(o.GetOrAdd<Widget>()));

        SceneObject Do(Action action)
        {
            action();
            return o;
        }
    }
}
