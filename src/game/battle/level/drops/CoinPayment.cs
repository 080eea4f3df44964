namespace DIRida;

/// <summary>
/// What the first coin of a kill pays when it reaches the hero: the kill's coins, with their sound. A payment that has
/// been made is handed to the next kill, so that a kill makes no closures for it.
/// </summary>
internal sealed class CoinPayment
{
    private static readonly Stack<CoinPayment> s_Made = new();

    private int m_Coins;

    private CoinPayment()
    {
        Action pay = Pay;
        ShowCoin = coin => coin.OnShow(pay, 0);
    }

    /// <summary>Sends a coin on its way with the payment.</summary>
    public Action<Money> ShowCoin { get; }

    public static CoinPayment Of(int coins)
    {
        CoinPayment payment = s_Made.TryPop(out CoinPayment? made) ? made : new();
        payment.m_Coins = coins;
        return payment;
    }

    // Only the coin that carries it calls it, once, just before the coin is put away; so it is free for the next kill.
    private void Pay()
    {
        int coins = m_Coins;
        s_Made.Push(this);
        RscManager.GainCash(coins, RscManager._GainType.CreepKilled);
        GameEntry.Sound.PlaySoundSingleton(SoundId.CoinCollected);
    }
}
