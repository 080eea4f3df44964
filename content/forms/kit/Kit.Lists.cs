/*
 * Builds a staged list and a fill bar for code to drive. StagedList hands its layout node to
 * Scroll, which renames it "Content" and, finding no RowLayout on it, scrolls it vertically.
 */
using DIRida;
using PXGame;

namespace Keep.Content;

public static partial class Kit
{
    /// <summary>A scrolling <see cref="LayoutGroupNew"/> for code to fill from the top.</summary>
    public static SceneObject StagedList(float spacing, float top, float bottom) =>
        Scroll(
            Node(
                "List",
                new LayoutGroupNew
                {
                    layoutGroupType = LayoutGroupNewType.Vertical,
                    childAlignment = Alignment.UpperCenter,
                    space = spacing,
                    top = top,
                    bottom = bottom,
                    contentSizeFitter = true,
                }
            )
        );

    /// <summary>A bar of any size whose image code fills from the left. Part: "Fill".</summary>
    public static SceneObject FillBar(Tone tone, float width, float height)
    {
        // Borders and insets are measured for a bar 48 high and shrink or grow with it. A bar of
        // 200 by 24 has scale 0.5, so its fill is 193 by 17.
        float scale = height / 48;
        var fill = new ExtendImage
        {
            Sprite = Sprites.Get(Toned("bar", tone)),
            Mode = ImageMode.Filled,
            FillShape = FillShape.Horizontal,
            m_SlicedClipMode = true,
            SliceScale = scale,
            TakesPointer = false,
        };
        return Picture("bar_track")
            .Named("Bar")
            .Size(width, height)
            .Set<Image>(track => track.SliceScale = scale)
            .With(Node("Fill", fill).Size(width - 14 * scale, 34 * scale));
    }
}
