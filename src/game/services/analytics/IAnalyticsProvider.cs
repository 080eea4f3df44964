namespace DIRida;

/// <summary>An analytics service as the <see cref="AnalyticsManager"/> sees it.</summary>
public interface IAnalyticsProvider
{
    void Initialize(bool consent, AnalyticsPropAction? propAction);

    string GetDistinctId();

    void AddCommonPropAction(string handlerName, AnalyticsPropAction action);

    void AddUserPropAction(string handlerName, AnalyticsPropAction action);

    string GetDeviceId();
}
