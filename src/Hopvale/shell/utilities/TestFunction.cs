/// <summary>Something for <see cref="GlobalCallFunc"/> to list and to call by name.</summary>
public sealed class TestFunction : Component
{
    public enum ABC { a = 1, b, c }

    public void Test1() => Log.info("TestFunction: test1");

    public void Test2(string a) => Log.info($"TestFunction: test2:{a}");

    public void Test3(string a, int b) => Log.info($"TestFunction: Test3:{a},{b}");

    public void Test3(SceneObject a, ABC b) => Log.error($"TestFunction: Test3:{a},{b}");
}
