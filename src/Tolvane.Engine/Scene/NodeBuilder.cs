namespace Tolvane.Engine.Scene;

/// <summary>Chainable setters, so that a layout reads like the picture it builds.</summary>
public static class NodeBuilder
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Places the pivot, measured from the parent's centre unless an anchor was given before.</summary>
        public T At(float x, float y) => node.Set(n => n.Position = new Vector2(x, y));

        /// <summary>Places the pivot, measured from a point of the parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => node.Set(n => n.AnchorPoint = anchor).At(x, y);

        public T Size(float width, float height) => node.Size(new Vector2(width, height));

        public T Size(float side) => node.Size(new Vector2(side));

        public T Size(Vector2 size)
        {
            node.StopFillingParent();
            node.Size = size;
            return node;
        }

        /// <summary>Keeps the node as large as its parent, less an inset on every side.</summary>
        public T Fill(float inset = 0) => node.Fill(inset, inset);

        public T Fill(float insetX, float insetY) => node.Set(n => n.FillParent(new Vector2(insetX, insetY)));

        public T FullScreen() => node.Size(Canvas.Size);

        public T PivotAt(Vector2 pivot) => node.Set(n => n.Pivot = pivot);

        public T Scaled(float scale) => node.Set(n => n.SetScale(scale));

        public T Rotated(float degrees) => node.Set(n => n.Rotation = degrees);

        public T Named(string name) => node.Set(n => n.Name = name);

        public T Hidden() => node.Set(n => n.Active = false);

        /// <summary>Makes the node swallow the pointer.</summary>
        public T Blocking() => node.Set(n => n.CatchesPointer = true);

        public T Clipped() => node.Set(n => n.ClipsChildren = true);

        /// <summary>Marks an announcement that stands over its screen like a pop-up, without a dim.</summary>
        public T OverItsScreen() => node.Set(n => n.StandsOverScreen = true);

        /// <summary>Adds children, bottom one first.</summary>
        public T With(params IEnumerable<Node> children)
        {
            foreach (var child in children) node.Add(child);
            return node;
        }

        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Set(g => g.Color = color);
}
