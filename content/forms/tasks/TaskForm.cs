/*
 * Registers and builds the tasks dialog with its three tabs and their pages. Build creates the
 * TaskDialog, whose lists Tab and the page calls fill in the order daily, weekly, missions. Tasks
 * and Missions each make a part with a row template and pass it to Sheet, which adds the scrolling
 * list. TaskRow and MissionRow both start from GoalRow, which supplies the bar, the claim button
 * and the tick, and Chests adds the reward bar that only the task pages have.
 */
using DIRida;
using PXGame;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The tasks dialog: a list on each of three tabs, under a bar of chests where the tasks earn them.</summary>
internal sealed class TaskForm : IContentSource
{
    /// <summary>
    /// A page is 700 - 2 * 36 = 628 wide inside the dialog, so a row leaves 11 on each side.
    /// </summary>
    private const float RowWidth = 606;
    private const float BarWidth = 470;

    public void Register(Catalog catalog) => catalog.Form(UIFormType.TaskDialog, Build);

    private static SceneObject Build()
    {
        var form = new TaskDialog();
        // The order of the calls decides the order in form.tabs and form.redPoints, and the pages
        // below are added in the same order. Index 1 is thus the weekly tab, its red point and its
        // page, so a new tab has to go at the same place in each. The tabs are also placed before
        // the frame in the panel, which draws the frame over their lower edge.
        SceneObject tabs = Node("Tabs")
            .Size(0)
            .Bottom(14)
            .With(Tab(form, "Daily").Shift(x: -208), Tab(form, "Weekly"), Tab(form, "Missions").Shift(x: 208));
        SceneObject frame = DialogFrame(
            "",
            (700, 1024),
            Tasks(TaskProxy.Daily).Named("DailyPage").Into(form.pages),
            Tasks(TaskProxy.Weekly).Named("WeeklyPage").Into(form.pages),
            Missions().Named("MissionsPage").Into(form.pages),
            CloseButton().Tag("Close")
        );
        frame.Part("Title", title => title.Into(out form.title));
        SceneObject panel = Group(tabs, frame).Size(700, 1024).Shift(y: -30);
        form.panel = panel.Transform;
        // The tabs stand on a bar of their own, or the page's dimmed labels would show between them.
        return Page(form, Dimmer(), TabBarForm.Bar(), panel, TabBarForm.Counters());
    }

    /// <summary>
    /// The name is used twice: as the node's name, and in lower case in the text key, so Daily
    /// needs a text tasks.daily. A tab is built in its unselected look, and both sprites are kept
    /// on it for changing over.
    /// </summary>
    private static SceneObject Tab(TaskDialog form, string name)
    {
        var tab = new TaskTabButton
        {
            selectedSprite = Sprites.Get("task_tab_on"),
            unselectedSprite = Sprites.Get("task_tab_off"),
        };
        form.tabs.Add(tab);
        return Picture("task_tab_off")
            .Named(name)
            .Size(200, 92)
            .Top()
            .Clickable()
            .Into(out tab.tabRect)
            .Into(out tab.tabImage)
            .With(tab)
            .With(
                Text(Localized($"tasks.{name.ToLowerInvariant()}"))
                    .Wide(12)
                    .Height(50)
                    .Bottom(16)
                    .Into(out tab.tabText),
                RedPoint().Bottom(-6).Right(-4).Into(form.redPoints)
            );
    }

    private static SceneObject Tasks(int type)
    {
        var part = new TaskPart { type = type, taskCellTemplate = TaskRow() };
        SceneObject clock = Row(
            8,
            Icon("task_clock", 40),
            Body(Localized("tasks.reset"), 26),
            Heading("", 28).Align(Alignment.MiddleLeft).Size(150, 40).Into(out part.refreshTime)
        );
        // listTop has to clear everything above the list: the chest panel starts at 46 and is 186
        // high, so it ends at 232 and leaves 12.
        return Sheet(part, listTop: 244, clock.Top(), Chests(part).Wide().Height(186).Top(46));
    }

    private static SceneObject Missions()
    {
        var part = new MissionPart { missionCellTemplate = MissionRow() };
        // With no chests, only the hint stands above the list: it is 40 high, and the list starts
        // 6 under it.
        return Sheet(part, listTop: 46, Body(Localized("tasks.missionsHint"), 26).Wide().Height(40).Top());
    }

    /// <summary>
    /// The heading is built by the caller before this runs, so the part's clock and chest fields
    /// are already set. Here the part goes on the page, and the list fills both layoutGroup and
    /// scrollRect, since one object carries the two components.
    /// </summary>
    private static SceneObject Sheet(GoalPart part, float listTop, params ReadOnlySpan<SceneObject> heading) =>
        Group(heading)
            .Wide(36)
            .Tall(84, 44)
            .With(part)
            .With(
                Well(
                        StagedList(spacing: 8, top: 10, bottom: 10)
                            .Tall(2)
                            .Into(out part.layoutGroup)
                            .Into(out part.scrollRect)
                    )
                    .Tall(listTop, 0)
            );

    /// <summary>
    /// The chests hang on a node without size at the bar's left end, so a chest's x is its distance
    /// along the bar. Being children of the bar, they move with it. Only one chest is built, as the
    /// template for the rest.
    /// </summary>
    private static SceneObject Chests(TaskPart part) =>
        NightPanel(
            FillBar(Tone.Gold, BarWidth + 10, 34)
                .Left(90)
                .Bottom(48)
                .Part("Fill", fill => fill.Into(out part.expProgress))
                .With(
                    Node("Chests")
                        .Size(0)
                        .Left(12)
                        .Into(out part.expRewardParent)
                        .With(Chest().Into(out part.expRewardTemplate))
                ),
            Icon("task_exp", 96).Left(14).Bottom(22).Into(out part.expImage),
            Text("", 34).Size(90, 46).Left(17).Top(24).Colored(Palette.Gold).Into(out part.expText)
        );

    /// <summary>It stands on the bar, with its threshold written under it.</summary>
    private static SceneObject Chest()
    {
        // The group is kept in the chest's field and also attached to the node below. It must be
        // the same object in both places, or fading through the field would change nothing on
        // screen.
        var chest = new TaskExpReward { CanvasGroup = new CanvasGroup() };
        return Node("Chest", chest, chest.CanvasGroup)
            .Size(84, 104)
            .Bottom()
            .Clickable()
            .Into(out chest.claimButton)
            .Set<Button>(button => button.GreysWhenLocked = false)
            .With(
                Picture("task_halo").Shift(y: 6).Into(out chest.light),
                Picture("task_pointer").Bottom(-2).Into(out chest.triangle),
                Prize().Scale(0.56f).Shift(y: 6).Into(out chest.DrawRewardCard),
                Icon("icon_tick", 64).Shift(y: 10).Into(out chest.tick),
                Text("", 22).Size(70, 30).Bottom(-59).Into(out chest.expText)
            );
    }

    private static TaskCell TaskRow()
    {
        // The method returns the cell and not its tree, because the part's template field takes a
        // TaskCell. The tree is not lost, as GoalRow attaches the cell to it.
        var cell = new TaskCell();
        // The bar ends at 208 + 226 = 434, and the claim button starts at 606 - 16 - 138 = 452,
        // which leaves 18 between them.
        GoalRow(cell, height: 124, FillBar(Tone.Green, 226, 34).Left(208))
            .With(
                Prize().Left(-10).Pivot().Shift(y: 4).Scale(0.62f).Into(out cell.DrawRewardCard),
                Heading("", 27).Align(Alignment.MiddleLeft).Size(330, 40).Left(118).Top(16).Into(out cell.descText),
                Icon("task_exp", 46).Left(114).Bottom(19).Into(out cell.expImage),
                Heading("", 26).Align(Alignment.MiddleLeft).Size(44, 36).Left(162).Bottom(24).Into(out cell.expText)
            );
        return cell;
    }

    private static MissionCell MissionRow()
    {
        var cell = new MissionCell
        {
            layoutGroup = new LayoutGroupNew
            {
                childAlignment = Alignment.MiddleRight,
                space = 10,
                ignoreInactiveObjects = true,
            },
        };
        // The rewards hang on a point without size, 162 from the right edge, that is at 606 - 162
        // = 444, just before the claim button at 452. The layout is aligned to the right, so more
        // cards extend to the left, towards the bar that ends at 270, and a hidden card leaves no
        // hole. At a scale of 0.56 a count of size 40 appears as about 22.
        GoalRow(cell, height: 148, FillBar(Tone.Green, 250, 34).Left(20))
            .With(
                Heading("", 26).Align(Alignment.MiddleLeft).Size(250, 72).Left(22).Top(12).Into(out cell.title),
                Node("Rewards", cell.layoutGroup)
                    .Size(0)
                    .Right(162)
                    .Shift(y: 4)
                    .Scale(0.56f)
                    .With(Prize().Into(out cell.rewardCardTemplate))
            );
        return cell;
    }

    /// <summary>A reward card whose count stays readable when it is scaled down.</summary>
    private static SceneObject Prize() => RewardCard().Part("Count", count => count.FontSize(40).Height(52));

    /// <summary>
    /// Fills the fields that both kinds of row have in common, and the callers add their own pieces
    /// to the panel it returns. The bar comes from the caller because its length and left edge
    /// differ.
    /// </summary>
    private static SceneObject GoalRow(GoalCell cell, float height, SceneObject bar)
    {
        (cell.progressFull, cell.progressEmpty) = (Sprites.Get("bar_green"), Sprites.Get("bar_blue"));
        // The tick takes the claim button's place: its middle is at 606 - 44 - 42 = 520 and the
        // button's at 606 - 16 - 69 = 521, so only one of them should show at a time. Greying is
        // left to the cell's UIGray, which is why the button's own GreysWhenLocked is off. The
        // canvas group is on the whole row, so it acts on all the row's pieces together.
        return Panel(
                bar.Bottom(25)
                    .Part("Fill", fill => fill.Into(out cell.progress))
                    .With(Text("", 22).Wide(12).Tall().Into(out cell.progressText)),
                Button(Tone.Green, Localized("tasks.claim"))
                    .Named("Claim")
                    .FontSize(30)
                    .Size(138, 84)
                    .Right(16)
                    .Shift(y: 3)
                    .With(cell.UIGray = new UIGray())
                    .Set<Button>(button => button.GreysWhenLocked = false)
                    .Into(out cell.claimButton),
                Icon("icon_tick", 84).Right(44).Pivot().Shift(y: 4).Into(out cell.tick)
            )
            .Named("Goal")
            .Size(RowWidth, height)
            .With(cell, cell.canvasGroup = new CanvasGroup());
    }
}
