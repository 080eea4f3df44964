/*
 * Checks the event bus: the order in which listeners run, removal during a notification, and how
 * listeners tied to a form match requests with and without one. Listeners append to m_Calls, so
 * the string shows who ran, in what order and how often.
 */
namespace DIRida.Tests;

public sealed class EventManagerTests : TestWorld
{
    private readonly EventManager m_Bus = new();
    private string m_Calls = "";

    [Theory]
    [InlineData("", "cba")]
    [InlineData("c", "cba")]
    [InlineData("a", "cb")]
    [InlineData("ab", "c")]
    public void Listeners_run_newest_first_and_once_whatever_the_first_of_them_removes(string removed, string expected)
    {
        var listeners = new Dictionary<char, EventManager.EventDelegate>();
        foreach (char name in "abc")
        {
            listeners[name] = _ =>
            {
                m_Calls += name;
                // True in the first listener to run, c. Removing c itself changes nothing for the
                // rest, while a removed a or b must lose its turn.
                foreach (char other in m_Calls == "c" ? removed : "")
                    m_Bus.RemoveEventListener(1, listeners[other]);
            };
            m_Bus.AddEventListener(1, listeners[name]);
        }

        m_Bus.NotifyEvent(1);

        Assert.Equal(expected, m_Calls);
    }

    [Fact]
    public void A_request_with_a_form_matches_that_form_only_and_one_without_matches_any()
    {
        Form first = new SceneObject("First").Add<Form>();
        Form second = new SceneObject("Second").Add<Form>();
        m_Bus.AddUIEventListener(first, 1, Hear);
        m_Bus.AddUIEventListener(second, 1, Hear);
        // Refused as a duplicate: without a form, it matches the listeners that the two forms have
        // already added.
        m_Bus.AddEventListener(1, Hear);
        Assert.StartsWith("重复添加事件监听,eventId=1,", Assert.Single(TakeErrors()));

        // Takes away one match, the newest, which is the second form's. That is why removing it by
        // its form below logs an error, while event 2, which has no listeners, logs none.
        m_Bus.RemoveEventListener(1, Hear);
        m_Bus.RemoveEventListener(2, Hear);
        m_Bus.RemoveUIEventListener(second, 1, Hear);
        Assert.EndsWith("要删除的事件监听不存在eventId= 1 ", Assert.Single(TakeErrors()));

        m_Bus.NotifyEvent(1, "x");
        // The first form's listener is left and runs once.
        Assert.Equal("x", m_Calls);
    }

    private void Hear(object?[] args) => m_Calls += args[0];

    private sealed class Form : FormLogic;
}
