/// <summary>How the screens send an analytics event.</summary>
public static class SendEventFirebase
{
    public static void sendEventManyParams(string nameVent, IEnumerable<ParamEvent> arrParam) =>
        AnalyticService.instance?.LogEvent(nameVent, arrParam.ToDictionary(one => one.paramName, one => one.paramValue),
            ANALYTIC_MODULE.ALL_EXCLUDE_APPSFLYER);
}
