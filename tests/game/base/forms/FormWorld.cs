/*
 * Lets form tests define forms in code and use them like a player. Form registers a template and a
 * table row under one id, Open opens it and waits until it is there, and Click presses the middle
 * of the screen. PlainForm and PlainDialog record what reaches them, so that tests can compare it.
 */
using Keep.Content;

namespace DIRida.Tests;

/// <summary>The services with a form table, to which a test adds forms of its own.</summary>
public abstract class FormWorld : ServicesWorld
{
    private readonly DataTable m_Rows;

    /// <summary>
    /// The table has to exist before Form adds rows to it.
    /// </summary>
    protected FormWorld() => m_Rows = GameEntry.DataTable.CreateTable(typeof(DRUIForm));

    protected static UIComponent UI => GameEntry.UI;

    /// <summary>A piece that covers the screen and takes the pointer.</summary>
    protected static SceneObject Sheet(params Component[] components) =>
        Kit.Node("Sheet", [new Image(), .. components]).Stretch();

    /// <param name="build">The template; with none, the form can not be loaded.</param>
    protected UIFormType Form(int id, Func<SceneObject>? build, bool mutex = false, string group = "Dialog")
    {
        // Without a template, the exception is thrown when the asset is built, not here, so the
        // failure happens during loading.
        Asset(id, build ?? (() => throw new FileNotFoundException()));
        m_Rows.ParseText($"|{id}|Form|{group}|0|false|false|{mutex}");
        return (UIFormType)id;
    }

    protected T Open<T>(UIFormType id, object? userData = null)
        where T : CGuiForm
    {
        UI.OpenUIForm(id, userData);
        // Loading takes frames. If the form is still not there the result is null, despite the
        // return type.
        Frames(2);
        return (T)UI.GetUIForm(id)!;
    }

    protected void Click(int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            // The presses are posted together and handled in the frame below, so two of them make
            // a double click within one frame.
            World.Input.Post(InputEvent.PointerDown(World.Screen.Size / 2));
            World.Input.Post(InputEvent.PointerUp(World.Screen.Size / 2));
        }
        Frames();
    }

    protected sealed class PlainForm : CGuiForm
    {
        public List<string> Heard { get; } = [];
        public object? UserData { get; private set; }
        public Action? Clicked { get; set; }

        protected override void OnOpen(object? userData)
        {
            base.OnOpen(userData);
            UserData = userData;
        }

        /// <summary>
        /// Called through its name, which ends in the tag Key; renaming it would silence the
        /// clicks.
        /// </summary>
        private void OnClick_Key(SceneObject? clicked)
        {
            Heard.Add($"click {clicked?.Name}");
            Clicked?.Invoke();
        }

        private void OnToggle_Key(bool on) => Heard.Add($"toggle {on}");
    }

    protected sealed class PlainDialog : BaseDialog
    {
        public int Clicks { get; private set; }

        private void OnClick_Key()
        {
            // Counted before closing, so a click that got through during the closing would show.
            Clicks++;
            Close();
        }
    }
}
