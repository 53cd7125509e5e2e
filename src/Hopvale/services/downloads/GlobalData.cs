namespace Nivora.Utils;

/// <summary>Keeps its object across scenes, and allows one such object a name.</summary>
public sealed class GlobalData : Component
{
    static readonly ProcessWide<Dictionary<string, SceneObject>> cache = new(() => []);

    public override void onCreated()
    {
        sceneObject.survivesSceneChange = true;
        if (cache.value.GetValueOrDefault(sceneObject.name) is not { isAlive: true })
        {
            cache.value[sceneObject.name] = sceneObject;
            return;
        }
        sceneObject.setActive(false);
        sceneObject.destroy();
    }
}
