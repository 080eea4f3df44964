namespace Keep.Content;

/// <summary>
/// Says where a piece of a form lies in its parent. A piece starts in the middle at its natural size; each call
/// changes only the axes that it names.
/// </summary>
public static class Placement
{
    extension(SceneObject piece)
    {
        private CanvasRect Rect => piece.Require<CanvasRect>();

        public SceneObject Top(float inset = 0) => piece.Pin(Axis.Vertical, 1, -inset);

        public SceneObject Bottom(float inset = 0) => piece.Pin(Axis.Vertical, 0, inset);

        public SceneObject Left(float inset = 0) => piece.Pin(Axis.Horizontal, 0, inset);

        public SceneObject Right(float inset = 0) => piece.Pin(Axis.Horizontal, 1, -inset);

        /// <summary>Moves the piece right and up from where it has been put so far.</summary>
        public SceneObject Shift(float x = 0, float y = 0)
        {
            piece.Rect.AnchoredPosition += new Vector2(x, y);
            return piece;
        }

        public SceneObject Width(float width) => piece.Fix(Axis.Horizontal, width);

        public SceneObject Height(float height) => piece.Fix(Axis.Vertical, height);

        public SceneObject Size(float width, float height) => piece.Width(width).Height(height);

        public SceneObject Size(float side) => piece.Size(side, side);

        /// <summary>As wide as the parent, less margins; the right one is the left one unless it is given.</summary>
        public SceneObject Wide(float left = 0, float? right = null) =>
            piece.Span(Axis.Horizontal, left, right ?? left);

        /// <summary>As tall as the parent, less margins; the bottom one is the top one unless it is given.</summary>
        public SceneObject Tall(float top = 0, float? bottom = null) => piece.Span(Axis.Vertical, bottom ?? top, top);

        public SceneObject Stretch(float margin = 0) => piece.Wide(margin).Tall(margin);

        /// <summary>The point that the piece scales and turns about. It keeps its place, so give it its size first.</summary>
        public SceneObject Pivot(float x = 0.5f, float y = 0.5f)
        {
            CanvasRect rect = piece.Rect;
            (Vector2 min, Vector2 max) = (rect.OffsetMin, rect.OffsetMax);
            rect.Pivot = new Vector2(x, y);
            rect.SetOffsets(min, max);
            return piece;
        }

        public SceneObject Scale(float scale)
        {
            piece.Transform.LocalScale = new Vector3(scale);
            return piece;
        }

        /// <summary>Turns the piece anticlockwise.</summary>
        public SceneObject Turn(float degrees)
        {
            piece.Transform.LocalEuler = new Vector3(0, 0, degrees);
            return piece;
        }

        /// <summary>Keeps its own place in a row, column or grid, as a backdrop or a badge should.</summary>
        public SceneObject Floating()
        {
            piece.GetOrAdd<LayoutWish>().Ignored = true;
            return piece;
        }

        private SceneObject Pin(Axis axis, float side, float offset) => piece.Anchor(axis, side, side, offset);

        private SceneObject Span(Axis axis, float low, float high) =>
            piece.Anchor(axis, 0, 1, (low - high) / 2).Resize(axis, -low - high);

        private SceneObject Fix(Axis axis, float size)
        {
            if (piece.Rect.AnchorMin[(int)axis] != piece.Rect.AnchorMax[(int)axis])
                piece.Pin(axis, 0.5f, 0);
            return piece.Resize(axis, size);
        }

        private SceneObject Anchor(Axis axis, float min, float max, float offset)
        {
            (CanvasRect rect, int i) = (piece.Rect, (int)axis);
            rect.SetAnchors(rect.AnchorMin.WithElement(i, min), rect.AnchorMax.WithElement(i, max));
            rect.Pivot = rect.Pivot.WithElement(i, (min + max) / 2);
            rect.AnchoredPosition = rect.AnchoredPosition.WithElement(i, offset);
            return piece;
        }

        // A size that is given takes the place of the one that the content asks for.
        private SceneObject Resize(Axis axis, float delta)
        {
            piece.Rect.ExtraSize = piece.Rect.ExtraSize.WithElement((int)axis, delta);
            if (axis == Axis.Horizontal)
                piece.Get<SizeFitter>()?.FitsWidth = false;
            else
                piece.Get<SizeFitter>()?.FitsHeight = false;
            return piece;
        }
    }
}
