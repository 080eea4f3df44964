namespace DIRida;

/// <summary>Shows the current theme's sprite on its object's image.</summary>
public sealed class ThemeImage : Component, ITheme
{
    public Sprite[] themes = [];

    /// <summary>For a theme that has no sprite of its own.</summary>
    public Sprite? defaultSprite;

    public int index;

    [NotCopied]
    private Image? mainImage;

    public void OnThemeChange(int themeId)
    {
        index = themeId - 1;
        CheckAndApply();
    }

    public void CheckAndApply() =>
        mainImage?.Sprite = index >= 0 && index < themes.Length ? themes[index] : defaultSprite;

    protected override void OnStart()
    {
        mainImage = Require<Image>();
        CheckAndApply();
        ThemeManager.Instance.Register(ThemeName.Scene, this);
    }

    protected override void OnDestroy()
    {
        if (mainImage is not null)
            ThemeManager.Instance.UnRegister(ThemeName.Scene, this);
    }
}
