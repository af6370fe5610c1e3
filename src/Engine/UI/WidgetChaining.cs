namespace Engine.UI;

/// <summary>Settings that return the widget, so that a screen can be written as one expression.</summary>
public static class WidgetChaining
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Adds children, later ones on top.</summary>
        public T With(params IEnumerable<Widget> children)
        {
            foreach (var child in children)
                widget.Add(child);
            return widget;
        }

        /// <summary>Hands the widget out from the middle of an expression.</summary>
        public T As(out T same) => same = widget;

        /// <summary>Where a side is 0, it follows the content.</summary>
        public T Sized(float width = 0, float height = 0) => widget.Having(widget.Size = new Vector2(width, height));

        /// <summary>Anchors the widget and shifts it from there; x is right and y is up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            widget.Having(widget.Anchor = anchor).Having(widget.Offset = new Vector2(x, y));

        /// <summary>Like <c>At</c>, but outside the parent's layout and padding.</summary>
        public T Floating(Vector2 anchor, float x = 0, float y = 0) =>
            widget.At(anchor, x, y).Having(widget.Floats = true);

        /// <summary>Covers the whole parent without adding to its size.</summary>
        public T Backdrop() => widget.Floating(Anchors.Center).Stretched();

        public T Stretched(Stretch stretch = Stretch.Both) => widget.Having(widget.Stretch = stretch);

        /// <summary>Takes all the width there is; in a row, shares what is left over.</summary>
        public T Wide() => widget.Stretched(widget.Stretch | Stretch.Horizontal);

        /// <summary>Takes all the height there is; in a column, shares what is left over.</summary>
        public T Tall() => widget.Stretched(widget.Stretch | Stretch.Vertical);

        public T Padded(Edges padding) => widget.Having(widget.Padding = padding);

        public T Spaced(Edges margin) => widget.Having(widget.Margin = margin);

        public T Arranged(Layout layout) => widget.Having(widget.Layout = layout);

        public T Pivoted(Vector2 pivot) => widget.Having(widget.Pivot = pivot);

        public T Turned(float degrees) => widget.Having(widget.Roll = degrees);

        public T Faded(float alpha) => widget.Having(widget.Alpha = alpha);

        public T Named(string name) => widget.Having(widget.Name = name);

        /// <summary>Stops the presses that land on it.</summary>
        public T Blocking() => widget.Having(widget.BlocksPresses = true);

        public T Hidden()
        {
            widget.SetActive(false);
            return widget;
        }

        private T Having<TSetting>(TSetting _) => widget;
    }

    public static T Tinted<T>(this T image, Color tint)
        where T : Image
    {
        image.Tint = tint;
        return image;
    }
}
