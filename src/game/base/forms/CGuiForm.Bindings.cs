namespace DIRida;

// Tagged objects: finding them by key, and hearing of them through methods named after the key.
public abstract partial class CGuiForm
{
    /// <summary>The <see cref="SceneObject.Tag"/> of a bound object that gets no handler.</summary>
    public const string Unclick = "Unclick";

    private UIFormConfig? m_Config;

    /// <summary>The name of the method that hears of a bound object, or null if the object reports nothing.</summary>
    public static string? MessageOf(string key, SceneObject target) =>
        SenderOn(target) switch
        {
            null => null,
            Toggle => $"OnToggle_{key}",
            Slider => $"OnSlider_{key}",
            _ => $"OnClick_{key}",
        };

    /// <summary>The object bound under a key, or a component of it. A wrong key or type is a fault, and gives null.</summary>
    public T GetRef<T>(string key)
        where T : class
    {
        SceneObject? bound = m_Config?.GetBindEntityByTag(key)?.obj;
        if (bound is null)
            Log.Error(m_Config is null ? $"{Name} {key} null point" : $"{Name} {key} key not find");
        return (bound as T ?? bound?.Transform as T ?? bound?.Get<T>())!;
    }

    public void RegisterObjectEvent(string key, SceneObject target)
    {
        if (MessageOf(key, target) is not { } message)
            return;
        switch (SenderOn(target))
        {
            case Button button:
                button.Clicked += () =>
                {
                    Click(null);
                    Log.Info($"按钮 {Name}.{key}被点击");
                };
                break;
            case Toggle toggle:
                toggle.Changed += on => SceneObject.Send(message, on);
                break;
            case Slider slider:
                slider.Changed += value => SceneObject.Send(message, value);
                break;
            case Image:
                CGUIEventListener.Get(target).onClick = Click;
                break;
        }

        void Click(SceneObject? clicked)
        {
            m_Params?.OnClickCallback?.Invoke(key);
            SceneObject.Send(message, clicked);
        }
    }

    private static Component? SenderOn(SceneObject target) =>
        target.Tag == Unclick
            ? null
            : target.Get<Button>()
                ?? target.Get<Toggle>()
                ?? target.Get<Slider>()
                ?? (Component?)(target.Get<Image>() is { TakesPointer: true } image ? image : null);

    private bool InitBindings()
    {
        m_Config = Get<UIFormConfig>();
        if (m_Config is null)
            Log.Error($"{Name} has no {nameof(UIFormConfig)} component.");
        m_Config?.Init();
        return m_Config is not null;
    }
}
