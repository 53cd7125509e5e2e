/// <summary>What an observer can register on: a data object, or a reference to one.</summary>
public interface AddCallBackInterface
{
    void addCallBack(ValueChangeCallBack? callBack);

    void removeCallBack(ValueChangeCallBack? callBack, bool isHide = false);
}
