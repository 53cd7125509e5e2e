/// <summary>Points at a data object without owning it, and passes observers on to it.</summary>
public readonly record struct ReferenceData<T>(T? data) : AddCallBackInterface where T : Data
{
    public static ReferenceData<T> Null => default;

    public void addCallBack(ValueChangeCallBack? callBack) => data?.addCallBack(callBack);

    public void removeCallBack(ValueChangeCallBack? callBack, bool isHide = false) => data?.removeCallBack(callBack);

    public override string ToString() => GetType().ToString();
}
