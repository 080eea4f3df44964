using System.Text;

namespace Keep.Engine;

/// <summary>One line of text that the player types. A press takes the focus; Enter, Escape or a press elsewhere ends it.</summary>
public class TextField : Control
{
    private const float BlinkTime = 0.5f;

    private string m_Text = "";

    /// <summary>The characters before the caret.</summary>
    [NotCopied]
    private int m_Caret;

    [NotCopied]
    private float m_Idle;

    public TextField() => DarkensWhenPressed = false;

    public event Action<string>? Changed;

    /// <summary>The field has lost the focus, by whatever means.</summary>
    public event Action<string>? Finished;

    /// <summary>Fills a clipping parent, in which the field slides it to keep the caret in sight.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>A child of the label, anchored to its left edge.</summary>
    public Graphic Caret { get; set; } = null!;

    /// <summary>Active only while the field is empty.</summary>
    public SceneObject? Hint { get; set; }

    /// <summary>The most characters that may be typed.</summary>
    public int MaxLength { get; set; } = 256;

    [field: NotCopied]
    public bool HasFocus { get; private set; }

    /// <summary>Setting it tells the listeners, as typing does.</summary>
    public string Text
    {
        get => m_Text;
        set => Edit(value, int.MaxValue);
    }

    private int Length => m_Text.EnumerateRunes().Count();

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsUsable || !Label.CanvasRect.ScreenToLocal(pointer.Position, out Vector2 point))
            return;

        int before = 0;
        foreach (ref Letter letter in Label.Place())
            before += letter.Pen.X + letter.Advance / 2 < point.X ? 1 : 0;
        HasFocus = true;
        MoveCaret(before);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (Label.IsRich, Label.Wraps, Label.ShrinksTo, Label.Alignment) = (false, false, 1, Alignment.MiddleLeft);
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DropFocus();
    }

    protected override void OnFrame()
    {
        foreach (InputEvent input in Input.Current.Events)
        {
            if (HasFocus)
                Take(input);
        }
        if (HasFocus && !IsUsable)
            DropFocus();
    }

    // Asked for late, because the field that had the focus before gives it up in this same frame.
    protected override void OnLateFrame()
    {
        if (!HasFocus)
            return;
        Input.Current.WantsText = true;
        m_Idle += Time.UnscaledDelta;
        Caret.Enabled = m_Idle % (2 * BlinkTime) < BlinkTime;
    }

    private void Take(InputEvent input)
    {
        switch (input)
        {
            case { Kind: InputKind.Typed, Text: { } typed }:
                Rune[] runes =
                [
                    .. typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(MaxLength - Length),
                ];
                Replace(m_Caret, 0, runes);
                break;
            case { Kind: InputKind.KeyDown, Key: Key.Backspace } when m_Caret > 0:
                Replace(m_Caret - 1, 1, []);
                break;
            case { Kind: InputKind.KeyDown, Key: Key.Delete }:
                Replace(m_Caret, 1, []);
                break;
            case { Kind: InputKind.KeyDown, Key: Key.Left or Key.Right }:
                MoveCaret(m_Caret + (input.Key == Key.Left ? -1 : 1));
                break;
            case { Kind: InputKind.KeyDown, Key: Key.Home or Key.End }:
                MoveCaret(input.Key == Key.Home ? 0 : Length);
                break;
            case { Kind: InputKind.KeyDown, Key: Key.Enter or Key.Escape }:
            case { Kind: InputKind.PointerDown }
                when CanvasPointer.Current.LastPressed?.Transform.IsWithin(Transform) != true:
                DropFocus();
                break;
        }
    }

    private void Replace(int start, int count, Rune[] added)
    {
        IEnumerable<Rune> runes = m_Text.EnumerateRunes();
        Edit(string.Concat(runes.Take(start).Concat(added).Concat(runes.Skip(start + count))), start + added.Length);
    }

    private void Edit(string text, int caret)
    {
        if (!Change(ref m_Text, text))
            return;
        MoveCaret(caret);
        Changed?.Invoke(text);
    }

    private void MoveCaret(int place)
    {
        (m_Caret, m_Idle) = (Math.Clamp(place, 0, Length), 0);
        if (IsRunning)
            Show();
    }

    private void DropFocus()
    {
        if (!HasFocus)
            return;
        HasFocus = Input.Current.WantsText = false;
        MoveCaret(0);
        Finished?.Invoke(m_Text);
    }

    private void Show()
    {
        Label.Text = m_Text;
        Hint?.Active = m_Text == "";
        Caret.Enabled = HasFocus;

        float x = 0;
        foreach (ref Letter letter in Label.Place()[..(HasFocus ? m_Caret : 0)])
            x += letter.Advance;
        Caret.CanvasRect.AnchoredPosition = new Vector2(x, 0);

        float room = MathF.Max(0, Label.CanvasRect.Size.X - Caret.CanvasRect.Size.X);
        float slide = MathF.Min(-Label.CanvasRect.AnchoredPosition.X, MathF.Max(0, Label.PreferredWidth - room));
        Label.CanvasRect.AnchoredPosition = new Vector2(-Math.Clamp(slide, x - room, x), 0);
    }
}
