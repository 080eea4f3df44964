/*
 * Plays the widget gallery through the game harness: it turns to the calendar's page, picks days
 * by clicking, then goes on to the paged view and swipes it. The clock is fixed, because the
 * calendar opens on the current month with today chosen. The list of day items is fetched once and
 * read again after each change of month, so the test relies on the calendar reusing its items.
 */
using DIRida;
using Keep.Dev;

namespace Keep.Journeys;

public sealed class GalleryWidgetTests
{
    [IsolatedFact]
    public void The_calendar_shows_the_right_days_and_a_swipe_turns_a_page()
    {
        using var game = new Harness(
            now: new DateTimeOffset(2027, 1, 15, 12, 0, 0, TimeSpan.Zero),
            adjust: GalleryShots.InGallery
        );
        GalleryShots.TurnTo(game, page: 3);
        DatePicker picker = Scenes.Find<DatePicker>()!;
        List<DayItem> days = picker.SceneObject.GetAllBelow<DayItem>();
        Assert.Equal("15", days.Single(day => day.toggle.IsOn).label.Text);

        game.Click("Earlier");
        Assert.Equal("2026 十二月", picker.m_DateText.Text);
        // A grid of 42 days from Sunday: December 2026 starts on a Tuesday, so 2 days of November
        // lead, 31 follow and 9 of January fill up. The month's own days are therefore items 2 to
        // 32, the ones in the normal colour.
        Assert.Equal(
            [29, 30, .. Enumerable.Range(1, 31), .. Enumerable.Range(1, 9)],
            days.Select(day => int.Parse(day.label.Text))
        );
        Assert.Equal(days[2..33], days.Where(day => day.label.Color == picker.m_TextNormalColor));
        Assert.DoesNotContain(days, day => day.toggle.IsOn);

        game.Click((CanvasRect)days[0].Transform);
        Assert.Contains("Gallery: picked 2026-11-29", game.Messages);
        Assert.Equal("2026 十一月", picker.m_DateText.Text);
        // November 2026 starts on a Sunday, so the 29th has moved from item 0 to item 28.
        Assert.Equal(days[28], days.Single(day => day.toggle.IsOn));

        game.Click("Next");
        game.Frames(2);
        PageView pages = Scenes.Find<PageView>()!;
        Vector2 grip = pages.CanvasRect.ScreenCenter;
        game.Drag(grip, grip - new Vector2(60, 0));
        game.Seconds(0.5);
        // Halfway is where the second of three pages stands, and its toggle must be on as well.
        Assert.Equal(0.5f, pages.Require<ScrollView>().HorizontalPosition, tolerance: 1e-3f);
        Assert.True(pages.toggleList!.Children[1].Require<Toggle>().IsOn);
    }
}
