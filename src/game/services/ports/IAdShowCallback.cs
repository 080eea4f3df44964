namespace DIRida;

/// <summary>Hears what becomes of one advertisement. It ends in a close or an error; a reward may come on either side of the close.</summary>
public interface IAdShowCallback
{
    void onRewarded(object? info);

    void onAdShow(object? info);

    void onAdClick(object? info);

    void onAdClose(object? info);

    void onAdEnd(object? info);

    void onShowError(int code, string message);
}
