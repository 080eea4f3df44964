namespace DIRida;

/// <summary>Hears of taps on the world from <see cref="EasyInput"/>.</summary>
public interface InputListener
{
    void OnMouseDown();

    void OnMouseUp();

    void OnMouseClick();
}
