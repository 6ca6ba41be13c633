namespace Tarrowfell.Engine;

/// <summary>The words in which a view is declared. Each returns the component it was called on.</summary>
public static class WidgetBuilder
{
    extension(Component component)
    {
        /// <summary>The rectangle of the component's node.</summary>
        public Widget Widget =>
            component.Node.Widget
            ?? throw new InvalidOperationException($"{component.Node} is not a widget.");
    }

    extension<T>(T self)
        where T : Component
    {
        /// <summary>Adds children; a later one draws on top.</summary>
        public T With(params IEnumerable<Component> children)
        {
            foreach (var child in children)
                self.Node.AddChild(child);
            return self;
        }

        /// <summary>Hands the component out of a nested declaration.</summary>
        public T Ref(out T reference) => reference = self;

        /// <summary>Anything that has no word of its own.</summary>
        public T Set(Action<T> change)
        {
            change(self);
            return self;
        }

        /// <summary>Names the node, which is how tests find it.</summary>
        public T Named(string name) => self.Set(it => it.Node.Name = name);

        /// <summary>Starts switched off.</summary>
        public T Hidden() => self.Set(it => it.Node.SetActive(false));

        public T Sized(float width, float height) => self.Wide(width).High(height);

        public T Sized(float side) => self.Sized(side, side);

        public T Wide(float width) => self.Set(it => (it.Widget.Width, it.Widget.FillsX) = (width, false));

        public T High(float height) => self.Set(it => (it.Widget.Height, it.Widget.FillsY) = (height, false));

        public T Fill() => self.FillX().FillY();

        public T FillX(float weight = 1) =>
            self.Set(it => (it.Widget.Width, it.Widget.FillsX, it.Widget.Weight) = (null, true, weight));

        public T FillY(float weight = 1) =>
            self.Set(it => (it.Widget.Height, it.Widget.FillsY, it.Widget.Weight) = (null, true, weight));

        /// <summary>
        /// Sits at an anchor of its room, <paramref name="x"/> and <paramref name="y"/> inward from the edges
        /// there. Along an axis on which it is centred they count rightward and upward.
        /// </summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            var (left, right) = anchor.X switch
            {
                0 => (x, 0f),
                1 => (0f, x),
                _ => (x, -x),
            };
            var (bottom, top) = anchor.Y switch
            {
                0 => (y, 0f),
                1 => (0f, y),
                _ => (y, -y),
            };
            self.Widget.Anchor = anchor;
            return x == 0 && y == 0 ? self : self.Margin(left, top, right, bottom);
        }

        public T Margin(float all) => self.Margin(all, all);

        public T Margin(float horizontal, float vertical) =>
            self.Margin(horizontal, vertical, horizontal, vertical);

        public T Margin(float left, float top, float right, float bottom) =>
            self.Set(it => it.Widget.Margin = new Insets(left, top, right, bottom));

        public T Pad(float all) => self.Pad(all, all);

        public T Pad(float horizontal, float vertical) =>
            self.Pad(horizontal, vertical, horizontal, vertical);

        public T Pad(float left, float top, float right, float bottom) =>
            self.Set(it => it.Widget.Padding = new Insets(left, top, right, bottom));

        /// <summary>Stands outside the parent's layout and padding, as a badge or a glow does.</summary>
        public T Floating() => self.Set(it => it.Widget.Floats = true);

        public T Clipping() => self.Set(it => it.Widget.ClipsChildren = true);

        public T Blocking() => self.Set(it => it.Widget.BlocksPointer = true);

        /// <summary>The distance between the children of a row, column or grid.</summary>
        public T Gap(float gap) => self.Set(it => it.Node.Get<LayoutGroup>().Gap = gap);

        /// <summary>Where the children of a row, column or grid gather.</summary>
        public T Align(Anchor anchor) => self.Set(it => it.Node.Get<LayoutGroup>().Align = anchor);

        /// <summary>Lines up its own children from left to right.</summary>
        public T AsRow(float gap = Theme.Gap) => self.Having(new LineLayout(Axis.Horizontal) { Gap = gap });

        /// <summary>Lines up its own children from top to bottom.</summary>
        public T AsColumn(float gap = Theme.Gap) => self.Having(new LineLayout(Axis.Vertical) { Gap = gap });

        /// <summary>Sets every label within it in capitals.</summary>
        public T Capitalized() =>
            self.Set(it =>
            {
                foreach (var node in it.Node.Descendants().Prepend(it.Node))
                    node.Find<Label>()?.InCapitals = true;
            });

        /// <summary>Adds another component to the same node.</summary>
        public T Having(Component other) => self.Set(it => it.Node.Add(other));
    }

    /// <summary>Adds a behaviour to the node and goes on with the behaviour: the last word of a template.</summary>
    public static TBehaviour As<TBehaviour>(this Component self, TBehaviour behaviour)
        where TBehaviour : Component => self.Node.Add(behaviour);

    public static T Tinted<T>(this T self, Color color)
        where T : Drawable => self.Set(it => it.Color = color);

    /// <summary>Counts as scenery behind the canvas's controls, which a large window may draw coarser.</summary>
    public static T Scenery<T>(this T self)
        where T : Drawable => self.Set(it => it.IsScenery = true);

    /// <summary>Keys that press the control whenever the pointer could.</summary>
    public static T OnKeys<T>(this T self, params Key[] keys)
        where T : Control => self.Set(it => it.Keys = keys);

    public static Button OnClick(this Button self, Action handler) => self.Set(it => it.Clicked += handler);

    public static Label Aligned(this Label self, TextAlign align) => self.Set(it => it.Align = align);

    public static Label Wrapping(this Label self) => self.Set(it => it.Wraps = true);

    /// <summary>For text from outside: tags in it are drawn as they stand.</summary>
    public static Label Literal(this Label self) => self.Set(it => it.ReadsTags = false);
}
