/// <summary>One named parameter of an analytics event.</summary>
public sealed record ParamEvent(string paramName, object paramValue);
