namespace DIRida;

/// <summary>The store's answer to a query. The game ignores its orders: only the server says what is owed.</summary>
public sealed class QueryProductDetailsResult
{
    public List<GameProductInfo> productDetailsList = [];
    public List<GameOrderInfo> pendingOrderList = [];
    public List<GameOrderInfo> restoreList = [];
}
