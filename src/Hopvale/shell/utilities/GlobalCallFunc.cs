/*
 * Logs the public methods of TestFunction and their parameter types by reflection, and calls two
 * of them by name on the scene object that holds testFunc.
 */
using System.Text.Json;
using Tarn.Samples;

/// <summary>Tries out listing a component's methods and calling them by name.</summary>
public sealed class GlobalCallFunc : SingletonMono<GlobalCallFunc>
{
    public TestFunction? testFunc;

    public void Test1()
    {
        // Without binding flags this also gives the inherited public methods and property
        // accessors, so the count is above the four that TestFunction declares.
        var methods = typeof(TestFunction).GetMethods();
        Log.error($"{methods.Length}");
        foreach (var method in methods)
        {
            var parameters = method.GetParameters();
            Log.error($"\"{JsonEncodedText.Encode($"{method.Name},{parameters.Length}")}\"");
            foreach (var parameter in parameters)
            {
                Log.error(parameter.ParameterType.Name);
                Log.error($"{parameter}");
            }
        }
    }

    public void Test2() => testFunc.orLogNull()?.sceneObject.callByName(nameof(TestFunction.Test1));

    public void Test3() => testFunc.orLogNull()?.sceneObject.callByName(nameof(TestFunction.Test2), "abcd");
}
