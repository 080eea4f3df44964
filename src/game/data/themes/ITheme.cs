namespace DIRida;

/// <summary>Something whose look follows the theme.</summary>
public interface ITheme
{
    /// <param name="themeId">Counted from 1.</param>
    void OnThemeChange(int themeId);

    void CheckAndApply();
}
