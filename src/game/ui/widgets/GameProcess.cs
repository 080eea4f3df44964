/*
 * Sets the bar and its text to a share, at once or by a short glide.
 */
namespace DIRida;

/// <summary>A filled bar with its percentage in words.</summary>
public sealed class GameProcess : Component
{
    private const float GlideTime = 0.2f;

    public Image playerCursor = null!;
    public Label? progressText;

    private float currentProgress;

    [NotCopied]
    private Tween? m_Glide;

    public void SetUpPlayerProcess(float percentage, bool animate)
    {
        // A glide still running would overwrite the new value.
        m_Glide?.Kill();
        if (animate)
            m_Glide = Tween.Number(currentProgress, percentage, GlideTime, Show).OwnedBy(this);
        else
            Show(percentage);
        // The glide has already taken its start, so this is where the next one begins.
        currentProgress = percentage;
    }

    private void Show(float percentage)
    {
        playerCursor.FillAmount = percentage;
        progressText.IfAlive()?.Text = percentage.ToString("0%");
    }
}
