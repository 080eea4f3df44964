/*
 * Exercises single forms as a player and an opener meet them: clicks, drawing order, opening and
 * closing animations, the transition mask, inner forms, parameters and links in text. Most tests
 * register a template with Form, open it with Open, then move time on and compare what was heard
 * or drawn. Timings are checked just before and just after the moment that counts, so a change to
 * an animation's length shows up here.
 */
using Keep.Content;
using static Keep.Content.Kit;

namespace DIRida.Tests;

public sealed class FormBaseTests : FormWorld
{
    /// <summary>
    /// The handlers are the private OnClick_Key and OnToggle_Key of PlainForm, matched to the tag
    /// Key. A button passes no object, hence "click " with nothing after it, while a bare image
    /// passes itself. A toggle does not tell the opener, and Ref makes an object findable but not
    /// clickable. In the last case a UITouchPenetrate sheet lies on top and lets the click through.
    /// </summary>
    [IsolatedFact]
    public void A_tagged_object_reports_by_its_kind_and_the_opener_hears_of_a_click_first()
    {
        (Func<SceneObject> Piece, string[] Heard)[] cases =
        [
            (() => Sheet(new Button()).Tag("Key"), ["opener Key", "click "]),
            (() => Sheet().Tag("Key"), ["opener Key", "click Key"]),
            (() => Sheet(new Toggle()).Tag("Key"), ["toggle True"]),
            (() => Sheet(new Button()).Ref("Key"), []),
            (() => Group(Sheet().Tag("Key"), Sheet(new UITouchPenetrate())), ["opener Key", "click Key"]),
        ];
        foreach ((int id, (Func<SceneObject> piece, string[] heard)) in cases.Index())
        {
            var parameters = CGUIParams.Create();
            PlainForm form = Open<PlainForm>(Form(id + 1, () => Page(new PlainForm(), piece())), parameters);
            // Set after opening because the callback writes to the form, which does not exist
            // until then.
            parameters.OnClickCallback = key => form.Heard.Add($"opener {key}");

            Click();

            Assert.Equal(heard, form.Heard);
            Assert.Same(form.GetRef<Image>("Key").SceneObject, form.GetRef<SceneObject>("Key"));
            // Closed before the next case, so that one form at a time is there to take the click.
            form.Close();
        }
    }

    [IsolatedFact]
    public void Canvases_and_effects_keep_their_distance_from_a_form_that_changes_place()
    {
        PlainForm behind = Open<PlainForm>(Form(1, () => Page(new PlainForm())));
        PlainForm form = Open<PlainForm>(
            Form(
                2,
                () =>
                    Page(
                            new PlainForm(),
                            Node("Nested", new Canvas { SortingOrder = 8 }),
                            Node("Depth", new UIDepth { sortingOrder = 5 })
                        )
                        .With(new Canvas { SortingOrder = 5 })
            )
        );
        SceneObject effect = Node("Effect", new UIEffectDepth())
            .With([.. ((int[])[3, -2, 0, -1]).Select(order => Node("Spark", new SpriteView { SortingOrder = order }))])
            .Spawn(form.Transform);
        Frames();
        // The form's own canvas adds its 5 to a base of 30200, and the nested one its 8. UIDepth
        // instead counts from the form's canvas: 30205 + 5.
        Assert.Equal([30205, 30208, 30210], Orders());
        // Effect orders are ranked, not added: 0 and 3 become one and two above the form's 30205,
        // while -1 and -2 become one and two below it. None lands on the form's own order.
        Assert.Equal([30207, 30203, 30206, 30204], effect.GetAllBelow<SpriteView>().Select(view => view.SortingOrder));

        behind.Close();

        // With the form behind gone, this one moves down a place, which lowers its canvases by 100
        // and keeps the gaps between them.
        Assert.Equal([30105, 30108, 30110], Orders());

        int[] Orders() => [.. form.SceneObject.GetAllBelow<Canvas>().Select(canvas => canvas.SortingOrder)];
    }

    [IsolatedFact]
    public void A_double_click_reaches_neither_the_button_that_opens_a_dialog_nor_the_one_that_closes_it_twice()
    {
        UIFormType dialogId = Form(2, () => Page(new PlainDialog(), Sheet(new Button()).Tag("Key")));
        PlainForm page = Open<PlainForm>(
            Form(1, () => Page(new PlainForm(), Sheet(new Button()).Tag("Key")), group: "Default")
        );
        page.Clicked = () => UI.OpenUIForm(dialogId);

        // Both presses are posted before a single frame, so the second arrives when the first has
        // already asked for the dialog.
        Click(times: 2);
        Seconds(1);
        var dialog = (PlainDialog)UI.GetUIForm(dialogId)!;
        Click(times: 2);
        Seconds(0.1);
        // This click falls while the dialog is closing. It must neither count again there nor
        // reach the page's button below.
        Click();
        Seconds(0.2);

        Assert.Equal((1, 1, false), (page.Heard.Count, dialog.Clicks, dialog.Available));
    }

    [IsolatedFact]
    public void A_dialog_calls_back_and_scrolls_only_once_it_has_grown_unless_its_animation_is_skipped()
    {
        UIFormType id = Form(1, () => Page(new PlainDialog(), Scroll(Column(0))));
        int opened = 0;
        PlainDialog dialog = Open<PlainDialog>(id, CGUIParams.Create(closeCB: null, openCallback: _ => opened++));
        Seconds(0.5);
        // The form is open by now, but the callback and scrolling wait for the end of the growing,
        // which comes within the next 0.15 seconds.
        Assert.Equal((0, false), State());
        Seconds(0.15);
        Assert.Equal((1, true), State());

        // Cut short while it is still small, to show that the next use does not inherit that.
        dialog.CloseWithAnim(false);
        Frames();
        Open<PlainDialog>(id).CloseWithAnim(false);
        Frames();
        UI.OpenUIForm(
            id,
            CGUIParams.Create(closeCB: null, openCallback: _ => opened++).AddValue(BaseDialog.Anim, false)
        );

        // Checked without a frame in between: with the animation skipped, the callback comes
        // during the call. The count is 2 because the second opening passed no callback.
        Assert.Equal((2, true), State());
        // dialog is still the instance from the first opening, so this also shows that it was
        // reused and its scale and alpha restored.
        Assert.Equal((Vector3.One, 1), (dialog.Transform.LocalScale, dialog.Require<CanvasGroup>().Alpha));

        (int, bool) State() => (opened, dialog.SceneObject.GetBelow<ScrollView>()!.Enabled);
    }

    [IsolatedFact]
    public void The_mask_covers_and_calls_back_for_every_show_whatever_it_is_doing()
    {
        var mask = new TransitionUI();
        // Registered under the enum's own value, since TransitionUI.Show takes no form id.
        Form((int)UIFormType.TransitionUI, () => Page(mask, Node("Opening").Into(out mask.mask)), group: "Loading");
        List<string> calls = [];

        Show("first");
        // Asked for before the form has loaded. The request is kept, and its callback comes after
        // that of "first".
        Show("while loading");
        Seconds(0.3);
        Show("while covering");
        Seconds(0.3);
        Assert.Equal(["first", "while loading", "while covering"], calls);

        TransitionUI.Hide();
        Seconds(0.4);
        // After 0.4 seconds the uncovering is under way but not over, so the mask has to close
        // again before it calls back.
        Show("while uncovering");
        Seconds(2);
        Assert.Equal("while uncovering", calls[^1]);
        Assert.NotNull(TransitionUI.Instance);

        TransitionUI.Hide();
        Seconds(0.7);
        Assert.Null(TransitionUI.Instance);

        calls.Clear();
        // With a condition that already holds, the mask covers, calls back, uncovers and goes away
        // without a call to Hide.
        TransitionUI.Show(_ => calls.Add("covered"), _ => calls.Add("uncovering"), () => true);
        Seconds(1.3);
        Assert.Equal(["covered", "uncovering"], calls);
        Assert.Null(TransitionUI.Instance);

        // The mask covers the screen when its size is zero. A callback that comes sooner is
        // recorded as "too early" and fails the comparison.
        void Show(string name) =>
            TransitionUI.Show(_ => calls.Add(TransitionUI.Instance!.mask.Size == Vector2.Zero ? name : "too early"));
    }

    [IsolatedFact]
    public void A_form_loads_its_inner_forms_and_effects_by_id_and_opens_without_a_missing_one()
    {
        // Ids 11 and 12 are registered, 10 is not. The loader for 10 leaves one error that names
        // the id, and the form opens with the rest.
        Asset(11, () => Node("Inner", new InnerForm()));
        Asset(12, () => new SceneObject("Effect").With(new SpriteView()));
        UIFormType id = Form(
            1,
            () =>
                Page(
                    new PlainForm(),
                    Node("Missing", new InnerFormLoader { innerformId = 10 }),
                    Node("Place", new InnerFormLoader { innerformId = 11 }),
                    Node("Sparkle", new UIEffectLoader { EffectAssetId = 12 })
                )
        );

        PlainForm form = Open<PlainForm>(id);

        Assert.Equal(11, form.Transform.Find("Place/Inner")!.Require<InnerForm>().AssetId);
        // The loaded effect is drawn directly above the form that holds it.
        Assert.Equal(form.Depth + 1, form.SceneObject.GetBelow<SpriteView>()!.SortingOrder);
        Assert.Contains("innerformId=10", Assert.Single(TakeErrors()));
    }

    [IsolatedFact]
    public void Parameters_refuse_a_second_value_report_a_wrong_key_or_type_and_come_back_empty()
    {
        CGUIParams parameters = CGUIParams
            .Create(() => { })
            .AddValue("n", 1)
            .AddValue("n", 2)
            .AddDelegage("n", _ => { });

        // The first value for a key stays. A value of another type reads as false and an absent
        // key as an empty string.
        Assert.Equal(
            (1, false, ""),
            (parameters.GetIntParams("n"), parameters.GetBoolParams("n"), parameters.GetStringParams("x"))
        );
        Assert.Equal(3, TakeErrors().Length);

        ReferencePool.Return(parameters);
        // Getting the same instance back proves that the missing key was cleared, not that a new
        // object was made.
        Assert.Same(parameters, CGUIParams.Create());
        Assert.False(parameters.HasKey("n"));
    }

    [IsolatedFact]
    public void Each_way_of_making_parameters_sets_the_callbacks_that_it_names_and_no_other()
    {
        Action close = () => { };
        Action<CGuiForm> open = _ => { };
        // The declared types choose the overload: Create(close, click) and Create(close, open)
        // differ in nothing but the second delegate's parameter type. In the expected tuples the
        // open callback comes first.
        Action<object> click = _ => { };
        (CGUIParams Made, (Action<CGuiForm>?, Action?, Action<object>?) Set)[] cases =
        [
            (CGUIParams.Create(), (null, null, null)),
            (CGUIParams.Create(close), (null, close, null)),
            (CGUIParams.Create(close, click), (null, close, click)),
            (CGUIParams.Create(close, open), (open, close, null)),
            (CGUIParams.Create(close, open, click), (open, close, click)),
        ];

        Assert.All(
            cases,
            made =>
                Assert.Equal(made.Set, (made.Made.OnOpenCallback, made.Made.OnCloseCallback, made.Made.OnClickCallback))
        );
    }

    [IsolatedFact]
    public void A_hyperlink_is_shown_without_its_tags_and_is_hit_only_on_its_own_words()
    {
        List<string> followed = [];
        var label = new HyperlinkText
        {
            Text = "see <a href=left>our page</a> and <a href=middle>this</a> now or a bit later",
        };
        label.OnHrefClick += followed.Add;
        Node("Text", label).Size(700, 60).Spawn(UI.MainCanvas[0].Transform);
        Frames();

        // Clicks along the middle of the screen every 10 units. A click that follows no link adds
        // "", so each step leaves one entry.
        for (int x = 0; x < World.Screen.Width; x += 10)
        {
            int before = followed.Count;
            label.OnPointerClick(new PointerEvent(new Vector2(x, World.Screen.Height / 2f)));
            if (followed.Count == before)
                followed.Add("");
        }

        // Dropping repeats of the entry before leaves the order of the zones from left to right:
        // gap, link, gap, link, gap.
        Assert.Equal(["", "left", "", "middle", ""], followed.Where((link, i) => i == 0 || link != followed[i - 1]));
        // The tags must take up no width, or the links would be hit beside their words.
        Assert.Equal(
            new Label { Text = "see our page and this now or a bit later" }.PreferredWidth,
            label.PreferredWidth
        );
    }
}
