/*
 * Checks the queue of mutex forms, of which one shows at a time while the others wait their turn.
 * Closing a form, or failing to load it, must let the next one in; other forms are not held up.
 * Each test asks for several forms, moves some frames on and looks at which ids are open.
 */
using static Keep.Content.Kit;

namespace DIRida.Tests;

public sealed class FormQueueTests : FormWorld
{
    private static int[] OpenIds => [.. UI.Forms.Cast<CGuiForm>().Select(form => (int)form.UIType)];

    [IsolatedFact]
    public void Mutex_forms_show_one_at_a_time_in_the_order_asked_and_hold_up_no_other_form()
    {
        (UIFormType a, UIFormType b, UIFormType c) = (Mutex(1), Mutex(2), Mutex(3));
        UIFormType free = Form(4, () => Page(new PlainForm()));

        UI.OpenUIForm(a);
        Assert.Equal(UIComponentExtend.Queued, UI.OpenUIForm(b, "first"));
        UI.OpenUIForm(c);
        // b is already waiting, so this request is dropped: b later opens once, with the data
        // "first".
        UI.OpenUIForm(b, "second");
        Open<PlainForm>(free);
        // A form that is open already is not opened again, and the call gives null.
        Assert.Null(UI.OpenUIForm(free));
        Assert.Equal([1, 4], OpenIds);

        Assert.Equal([1], After(free));
        Assert.Equal([2], After(a));
        Assert.Equal("first", ((PlainForm)UI.GetUIForm(b)!).UserData);
        Assert.Equal([3], After(b));
        Assert.Empty(After(c));
        Assert.Empty(UI.ShowedUIInfo);

        int[] After(UIFormType closing)
        {
            UI.CloseUIForm(closing);
            // The next form in the queue needs frames to load after the close.
            Frames(2);
            return OpenIds;
        }
    }

    [IsolatedFact]
    public void A_form_that_fails_to_load_or_is_closed_while_loading_does_not_block_the_queue()
    {
        UIFormType cancelled = Mutex(1);
        UI.OpenUIForm(cancelled);
        UI.OpenUIForm(Form(2, build: null, mutex: true));
        UI.OpenUIForm(Mutex(3));

        // Form 1 is still loading here and form 2 has no template, so the queue has to pass over
        // both to reach form 3.
        UI.CloseUIForm(cancelled);
        Frames(5);

        Assert.Equal([3], OpenIds);
        Assert.NotEmpty(TakeErrors());
    }

    [IsolatedFact]
    public void Closing_tells_the_opener_before_the_next_form_opens_and_drops_the_forms_listeners()
    {
        (UIFormType a, UIFormType b) = (Mutex(1), Mutex(2));
        List<string> calls = [];
        PlainForm form = Open<PlainForm>(
            a,
            CGUIParams.Create(
                () => calls.Add($"closed, next waits: {!UI.HasMutexUI()}"),
                openCallback: _ => calls.Add("opened")
            )
        );
        form.AddEventListener(7, _ => calls.Add("replaced"));
        // A second listener for the same event takes the place of the first, so "replaced" is not
        // heard.
        form.AddEventListener(7, _ => calls.Add("heard"));
        UI.OpenUIForm(b);

        EventManager.Instance.NotifyEvent(7);
        // With the fade, the form is still available after 0.2 seconds and gone after 0.4, when b
        // opens and event 7 finds no listener.
        form.Close(ignoreFade: false);
        Seconds(0.2);
        Assert.True(form.Available);
        Seconds(0.2);
        EventManager.Instance.NotifyEvent(7);

        Assert.Equal(["opened", "heard", "closed, next waits: True"], calls);
        Assert.Equal([2], OpenIds);
    }

    private UIFormType Mutex(int id) => Form(id, () => Page(new PlainForm()), mutex: true);
}
