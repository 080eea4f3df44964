namespace DIRida;

public static partial class CUtility
{
    /// <summary>Helpers for canvas rectangles.</summary>
    public static class CGUITools
    {
        /// <summary>Whether a rectangle lies inside an area that is centred on a root, and the move that brings it in.</summary>
        public static bool UIInScreen(CanvasRect target, Rect area, Transform root, out Vector2 offset)
        {
            Rect bounds = target.RectIn(root);
            offset = new Vector2(
                Inward(bounds.X, bounds.Right, area.X, area.Width / 2),
                Inward(bounds.Y, bounds.Top, area.Y, area.Height / 2)
            );
            return offset.LengthSquared() < 1e-10f;
        }

        private static float Inward(float low, float high, float lowest, float highest) =>
            low < lowest ? lowest - low : MathF.Min(0, highest - high);
    }
}
