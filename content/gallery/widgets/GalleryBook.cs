/*
 * Shows one page of widgets at a time on a sheet. The fields must be filled before OnCreate, and
 * Pages needs at least one entry, as TurnTo divides by its count. Shutting hides just the sheet
 * and keeps m_Page, so Open returns to the page last seen.
 */
namespace Keep.Content;

/// <summary>Opens the pages of widgets over the rest of the gallery, and turns them.</summary>
public sealed class GalleryBook : Component
{
    internal readonly List<SceneObject> Pages = [];
    internal SceneObject Sheet = null!;
    internal Button Open = null!;
    internal Button Shut = null!;
    internal Button Previous = null!;
    internal Button Next = null!;
    internal Label Title = null!;
    internal Label Number = null!;

    private int m_Page;

    protected override void OnCreate()
    {
        Open.Clicked += () => TurnTo(m_Page);
        Shut.Clicked += () => Sheet.Active = false;
        // Adding the count keeps the number from going negative: with 4 pages, page 0 gives 3, the
        // last.
        Previous.Clicked += () => TurnTo(m_Page + Pages.Count - 1);
        Next.Clicked += () => TurnTo(m_Page + 1);
    }

    private void TurnTo(int page)
    {
        // Hidden before the new page is shown, because Open turns to the same page, which must end
        // up active.
        Pages[m_Page].Active = false;
        m_Page = page % Pages.Count;
        Sheet.Active = Pages[m_Page].Active = true;
        (Title.Text, Number.Text) = (Pages[m_Page].Name, $"{m_Page + 1} / {Pages.Count}");
        Log.Info($"Gallery: turned to page {m_Page + 1}");
    }
}
