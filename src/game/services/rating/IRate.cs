namespace DIRida;

/// <summary>A platform's way of asking the player for a rating.</summary>
public interface IRate
{
    void Show();

    void Init();
}
