/*
 * Holds a coin's value and three vectors in an object from the reference pool. Create sets all
 * four fields, so nothing from an earlier use shows through, and Clear resets them.
 */
namespace DIRida;

/// <summary>A pooled description of a thrown coin.</summary>
public sealed class MoneyUserData : IPooled
{
    public int MoneyValue;
    public Vector3 worldPos;
    public Vector3 forward;
    public Vector3 newPos;

    public static MoneyUserData Create(int moneyValue, Vector3 worldPos, Vector3 forward, Vector3 newPos)
    {
        MoneyUserData data = ReferencePool.Take<MoneyUserData>();
        (data.MoneyValue, data.worldPos, data.forward, data.newPos) = (moneyValue, worldPos, forward, newPos);
        return data;
    }

    public void Clear() => (MoneyValue, worldPos, forward, newPos) = (0, default, default, default);
}
