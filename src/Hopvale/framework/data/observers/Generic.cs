/// <summary>Tells which element types pass observers on. The declared type decides, not the class of a value.</summary>
public static class Generic
{
    public static bool IsAddCallBackInterface(Type? type) => typeof(AddCallBackInterface).IsAssignableFrom(type);

    public static bool IsAddCallBackInterface<T>() => Answer<T>.Forwards;

    static class Answer<T>
    {
        public static readonly bool Forwards = IsAddCallBackInterface(typeof(T));
    }
}
