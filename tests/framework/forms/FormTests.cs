/*
 * Checks how forms open, cover each other, close, get reused and fail, in the group "Dialogs" that
 * Launch creates with a depth of 3. The nested Form notes each callback as a word, and TakeCalls
 * hands over the notes and empties them, so each check sees what happened since the last one.
 * Opening takes a load, so the tests turn frames before they look; the Open helper does both. A
 * delegate passed as user data runs inside OnOpen, and Closed runs inside OnClose, which lets a
 * test act in the middle of either.
 */
namespace Keep.Framework.Tests;

public sealed class FormTests : FrameworkWorld
{
    private readonly UIComponent m_UI;
    private readonly string m_Dialog;

    public FormTests()
    {
        m_UI = Launch(new UIComponent());
        m_Dialog = Asset("Dialog.prefab", () => new SceneObject("Dialog", new CanvasRect()).With(new Form()));
    }

    [Fact]
    public void A_form_is_initialised_once_and_reused_but_never_inside_its_own_close()
    {
        Form first = Open();
        // Asks for the same dialog while this one is still closing. Handing out the closing form
        // here would open it halfway through its own close.
        first.Closed = () => m_UI.OpenForm(m_Dialog, "Dialogs");
        m_UI.CloseForm(first);
        // Closing a closed form does nothing: the calls below hold a single close.
        m_UI.CloseForm(first);
        Frames(2);
        Assert.NotSame(first, Assert.Single(m_UI.Forms));
        Assert.False(first.SceneObject.Active);

        Assert.Same(first, Open());
        // There is one init for two openings. The second is at place 2 because the form opened
        // from Closed holds place 1.
        Assert.Equal("init open 3:1 close recycle open 3:2", first.TakeCalls());
    }

    [Fact]
    public void Forms_behind_are_covered_paused_and_renumbered_as_others_come_and_go()
    {
        Form back = Open();
        Form middle = Open();
        Form front = Open(pauseCovered: true);
        // The second form covers this one; the pause comes with the third, which asks to pause
        // what it covers.
        Assert.Equal("init open 3:1 cover pause", back.TakeCalls());
        int updates = middle.Updates;
        Frames(3);
        // A paused form gets no updates and is hidden, so three more frames leave the count as it
        // was.
        Assert.Equal((updates, false), (middle.Updates, middle.Visible));
        middle.TakeCalls();

        m_UI.CloseForm(back);
        m_UI.CloseForm(front);

        // Closing the back form moves this one from place 2 to 1. Closing the front one then
        // reveals and resumes it.
        Assert.Equal("3:1 reveal resume", middle.TakeCalls());
        Assert.True(middle.Visible);
    }

    [Fact]
    public void A_form_may_close_itself_or_throw_while_it_opens()
    {
        Form back = Open();
        m_UI.OpenForm(m_Dialog, "Dialogs", userData: (Action<Form>)(form => m_UI.CloseForm(form)));
        Frames(2);
        // The form that closed itself while opening must not stay behind in the group.
        Assert.Same(back, Assert.Single(m_UI.FindGroup("Dialogs")!.Forms));

        List<FormOpened> opened = Hear<FormOpened>();
        m_UI.OpenForm(m_Dialog, "Dialogs", userData: (Action<Form>)(_ => throw new InvalidOperationException()));
        Frames(2);
        Assert.Single(TakeErrors());
        // A throw in OnOpen is logged, but the form counts as opened. It gets place 2, so the one
        // that closed itself left no gap.
        Assert.Equal(2, opened[^1].Form.DepthInGroup);
    }

    /// <summary>
    /// The first asset is never registered, the second loads without a form on it, and the third
    /// throws while it is built.
    /// </summary>
    [Theory]
    [InlineData("Missing.prefab", "NotExist")]
    [InlineData("Bare.prefab", "TypeError")]
    [InlineData("Broken.prefab", "AssetError")]
    public void A_form_that_can_not_load_is_announced_and_stops_loading(string file, string status)
    {
        Asset("Bare.prefab", () => new SceneObject("Bare"));
        Asset("Broken.prefab", () => throw new InvalidOperationException());
        List<FormOpenFailed> failed = Hear<FormOpenFailed>();

        int serialId = m_UI.OpenForm("Assets/" + file, "Dialogs");
        Frames(2);

        // The id returned by OpenForm, before the load has ended, is what ties the failure to its
        // request.
        Assert.Equal(serialId, Assert.Single(failed).SerialId);
        Assert.Contains(status, Assert.Single(TakeErrors()));
        Assert.False(m_UI.IsLoadingAnyForm);
    }

    [Fact]
    public void A_load_that_is_cancelled_never_opens()
    {
        m_UI.OpenForm(m_Dialog, "Dialogs");
        Assert.True(m_UI.IsLoadingForm(m_Dialog));
        m_UI.CloseLoadingUIForm(m_Dialog);
        Frames(3);
        Assert.Empty(m_UI.Forms);
    }

    /// <summary>
    /// Both clicks are posted before a frame runs, so the second arrives while the first one's form
    /// is still loading. The pointer has to work again once the form is open.
    /// </summary>
    [Fact]
    public void The_second_click_of_a_double_click_is_swallowed_while_the_form_loads()
    {
        var button = new Button();
        new SceneObject("Buy", new CanvasRect()).With(new Image(), button).Spawn(Canvas.Transform);
        button.Clicked += () => m_UI.OpenForm(m_Dialog, "Dialogs");

        Vector2 middle = Screen.Current.Size / 2;
        for (int i = 0; i < 2; i++)
        {
            World.Input.Post(InputEvent.PointerDown(middle));
            World.Input.Post(InputEvent.PointerUp(middle));
        }
        Frames(3);

        Assert.Single(m_UI.Forms);
        Assert.False(CanvasPointer.Current.IsSwallowed);
    }

    [Fact]
    public void No_form_closes_or_opens_at_quitting()
    {
        Form pooled = Open();
        Form open = Open();
        m_UI.CloseForm(pooled);
        Frames();
        // Empties the notes, so that whatever is found at the end was called during quitting.
        _ = pooled.TakeCalls() + open.TakeCalls();
        World.App.Quitting += () =>
        {
            m_UI.CloseForm(open);
            m_UI.OpenForm(m_Dialog, "Dialogs");
        };

        // Ends the app, which runs the handler above. Neither its requests nor the shutdown may
        // call back into the open or the pooled form.
        World.Dispose();

        Assert.Equal("", pooled.TakeCalls() + open.TakeCalls());
    }

    /// <summary>
    /// Returns the last form in the list, which is the new one once its load has finished.
    /// </summary>
    private Form Open(bool pauseCovered = false)
    {
        m_UI.OpenForm(m_Dialog, "Dialogs", pauseCovered: pauseCovered);
        Frames(2);
        return (Form)m_UI.Forms[^1];
    }

    private sealed class Form : FormLogic
    {
        private string m_Calls = "";

        public Action? Closed { get; set; }
        public int Updates { get; private set; }

        /// <summary>
        /// Each note starts with a space, and the trim drops the first of them.
        /// </summary>
        public string TakeCalls() => Interlocked.Exchange(ref m_Calls, "").Trim();

        protected override void OnInit(object? userData) => m_Calls += " init";

        protected override void OnOpen(object? userData)
        {
            base.OnOpen(userData);
            // Noted before the callback runs, so the opening is on record even if the callback
            // closes the form or throws.
            m_Calls += " open";
            (userData as Action<Form>)?.Invoke(this);
        }

        protected override void OnClose(bool isShutdown, object? userData)
        {
            base.OnClose(isShutdown, userData);
            m_Calls += " close";
            Closed?.Invoke();
        }

        protected override void OnPause()
        {
            base.OnPause();
            m_Calls += " pause";
        }

        protected override void OnResume()
        {
            base.OnResume();
            m_Calls += " resume";
        }

        protected override void OnCover() => m_Calls += " cover";

        protected override void OnReveal() => m_Calls += " reveal";

        protected override void OnRecycle() => m_Calls += " recycle";

        /// <summary>
        /// Written as group depth and place, so "3:1" is the first form in the group of depth 3.
        /// </summary>
        protected override void OnDepthChanged(int group, int place) => m_Calls += $" {group}:{place}";

        protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) => Updates++;
    }
}
