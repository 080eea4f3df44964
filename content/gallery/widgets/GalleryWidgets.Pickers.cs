/*
 * Builds the page of pickers, progress bars and a draggable strip of cards. The samples follow one
 * pattern: create the component, build its pieces while storing them in its fields with Into or
 * Set, and attach the component last, when its references are in place. The three bars share
 * Running, which gives them a label and a moving value. Strip serves the layouts page too.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

public static partial class GalleryWidgets
{
    /// <summary>
    /// LocateScrollRect is itself a scroll view, so Strip can take it where the swiped pages pass a
    /// plain one.
    /// </summary>
    private static SceneObject PickersPage() =>
        Leaf(
            "Pickers",
            Exhibit("DatePicker", Calendar(), columns: 3, rows: 2.2f),
            Exhibit("ProgressBar, filled", FilledBar(), rows: 0.8f),
            Exhibit("By its width", WideBar(), rows: 0.8f),
            Exhibit("By its height", TallBar(), rows: 0.8f),
            Exhibit("TimePicker", Hours()),
            Exhibit(
                "LocateScrollRect: drag it",
                Strip(new LocateScrollRect { Elastic = false }, Cards(10, 120)),
                columns: 2
            )
        );

    private static SceneObject Calendar()
    {
        var picker = new DatePicker { m_TextNormalColor = Palette.Dark, m_TextDisabledColor = Color.Hex(0xb3a58c) };
        picker.onChange += date => Log.Info($"Gallery: picked {date:yyyy-MM-dd}");
        // The template day refers to this group, which sits on the grid of days, so that choosing
        // one day releases another.
        var days = new ToggleGroup();
        SceneObject picked = Picture("rounded").Colored(Palette.Gold).Stretch().Hidden();
        // The clear image draws nothing, but gives the day a surface to press. The gold picture is
        // added before the heading, so the number stays readable on top of it.
        SceneObject day = Node(
                "Day",
                new Image { Color = Color.Clear },
                new Toggle { Group = days, ShownWhenOn = picked }
            )
            .With(picked, Heading("", 28).Stretch().Into(out picker.m_TemplateDayText))
            .Into(out picker.m_TemplateDayItem);
        // The weekday row ends at 76 + 40 = 116, just above the well at 120. Six weeks of 52 with
        // five gaps of 3 take 327, which fits the well's 344. Both grids use columns of 90 with
        // gaps of 3, which keeps the weekdays over their days.
        return Group(
                Button(Tone.Blue, "<")
                    .Named("Earlier")
                    .Size(120, 112)
                    .Scale(0.62f)
                    .Top()
                    .Left(10)
                    .Into(out picker.m_LeftButton),
                Heading("", 38).Size(400, 64).Top().Into(out picker.m_DateText),
                Button(Tone.Blue, ">")
                    .Named("Later")
                    .Size(120, 112)
                    .Scale(0.62f)
                    .Top()
                    .Right(10)
                    .Into(out picker.m_RightButton),
                Grid(7, (90, 40), 3, Heading("", 24).Size(90, 40).Colored(Berry).Into(out picker.m_TemplateWeekText))
                    .Top(76),
                Well(Grid(7, (90, 52), 3, day).With(days)).Height(344).Top(120)
            )
            .With(picker);
    }

    /// <summary>
    /// The label is stored before the bar is attached. After that the value changes every 0.8
    /// seconds, to what Rising gives for the beat.
    /// </summary>
    private static SceneObject Running(ProgressBar bar, SceneObject track, SceneObject words) =>
        Group(track, words.Set<Label>(label => bar.label = label))
            .With(bar, Every(0.8f, beat => bar.percent = Rising(beat)));

    private static SceneObject FilledBar()
    {
        var bar = new ProgressBar { isPercent = true };
        SceneObject track = FillBar(Tone.Green, 186, 48).Set<ExtendImage>(fill => bar.fill = fill);
        return Running(bar, track, Text("", 26).Size(150, 40));
    }

    private static SceneObject WideBar()
    {
        // The length is the full width of the fill made in LengthBar, so the two values of 172
        // belong together. This bar counts towards a total of 80 instead of showing a percentage.
        var bar = new ProgressBar
        {
            type = DIRida.ProgressBar.Type.width,
            length = 172,
            totalValue = 80,
        };
        SceneObject track = LengthBar(out CanvasRect fill);
        bar.fillTransform = fill;
        return Running(bar, track, Text("", 26).Size(150, 40));
    }

    private static SceneObject TallBar()
    {
        // The length repeats the fill's full height of 96. The track is 12 larger both ways, which
        // leaves a rim of 6 around a full bar.
        var bar = new ProgressBar
        {
            type = DIRida.ProgressBar.Type.height,
            length = 96,
            isPercent = true,
            precision = 1,
        };
        SceneObject fill = Picture("rounded")
            .Colored(Palette.Red)
            .Size(48, 96)
            .Bottom(6)
            .Set<CanvasRect>(rect => bar.fillTransform = rect);
        SceneObject track = Picture("rounded").Colored(Palette.Ink).Size(60, 108).Left(14).With(fill);
        return Running(bar, track, Heading("", 26).Size(110, 40).Right());
    }

    /// <summary>
    /// The fill is 14 narrower than the track and starts 7 in, so a full bar has equal margins left
    /// and right.
    /// </summary>
    private static SceneObject LengthBar(out CanvasRect fill) =>
        Picture("bar_track").Size(186, 48).With(Picture("bar_blue").Size(172, 34).Left(7).Into(out fill));

    private static SceneObject Hours()
    {
        var picker = new TimePicker();
        // Rows from "00:00" to "23:00", 32 high and stacked without gaps, so hour n begins at n *
        // 32.
        SceneObject[] hours = [.. Enumerable.Range(0, 24).Select(hour => Heading($"{hour:00}:00", 24).Size(150, 32))];
        return Well(Scroll(Column(0, hours)).Into(out picker.m_HourScrollRect).With(picker));
    }

    private static SceneObject Cards(int count, float size) =>
        Row(10, [.. Enumerable.Range(0, count).Select(number => Card(number, size))]).Padding(10);

    /// <summary>A sunken window in which a scroll view moves some content sideways.</summary>
    private static SceneObject Strip(ScrollView view, SceneObject content)
    {
        (view.Content, view.Horizontal, view.Vertical) = (content.Tall().Left().Require<CanvasRect>(), true, false);
        // The view and the clip sit on the window, which stays still, while the content moves
        // inside it and is cut off at the edges.
        return Well(content).With(new RectClip(), view);
    }
}
