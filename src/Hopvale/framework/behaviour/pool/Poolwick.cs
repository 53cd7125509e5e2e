/// <summary>The object pool: views of pooled templates wait in its bins instead of being built and destroyed.</summary>
public sealed class Poolwick : Component
{
    public interface DespawnInterface
    {
        /// <summary>The key of the bin; 0 when the view is not pooled.</summary>
        int getInstanceId();

        void setInstanceId(int instanceId);
        SceneObject? getGameObject();

        /// <summary>The pool has taken the object back.</summary>
        void onDespawn();

        /// <summary>How many copies a bin makes ahead.</summary>
        int getStartAllocate();
    }

    readonly Dictionary<int, PoolwickRecycleBin> _instanceIdToRecycleBin = [];

    public List<PoolwickRecycleBin> recycleBinCollection = [];

    /// <summary>Seconds; 0 or less for no culling.</summary>
    public float cullExcessObjectsInterval = 10;

    /// <summary>The pool's own object survives a change of scene whatever this says.</summary>
    public bool persistBetweenScenes;

    static Poolwick() => ProcessWide.onReset(() => instance = null);

    public static Poolwick? instance { get => field is { isAlive: true } ? field : null; private set; }

    /// <summary>Makes a scene's pool, with a bin for each template.</summary>
    public static Poolwick create(params IEnumerable<Template> templates) => SceneObject.create("Pool").add(
        new Poolwick { recycleBinCollection = [.. templates.Select(prefab => new PoolwickRecycleBin(prefab))] });

    public static int GetInstanceId(SceneObject? view) => view?.find<DespawnInterface>()?.getInstanceId() ?? 0;

    /// <summary>A recycled or a new copy. A recycled one keeps the local placement that it came back with.</summary>
    public static T normalSpawn<T>(Template<T> template, Transform? parent) where T : Component
    {
        if (instance?.findBin(template.poolId)?.spawn()?.find<T>() is not { } recycled) return template.copy(parent);
        recycled.transform.setParent(parent);
        recycled.sceneObject.setActive(true);
        return recycled;
    }

    public static T normalSpawn<T>(Template<T> template, Transform? parent, Vector3 globalScale) where T : Component
    {
        var view = normalSpawn(template, parent);
        UIUtils.SetGlobalScale(view.transform, globalScale);
        return view;
    }

    public static void normalDespawn(DespawnInterface? view)
    {
        if (instance is not { } pool || view?.getGameObject() is not { } viewObject) return;
        if (pool.findBin(view.getInstanceId()) is not { } bin)
        {
            viewObject.destroy();
            return;
        }
        bin.despawn(viewObject);
        viewObject.transform.setParent(pool.transform);
        view.onDespawn();
    }

    public static void manageRecycleBin(PoolwickRecycleBin bin)
    {
        if (instance is not { } pool || pool.findBin(bin.prefab.poolId) != null) return;
        pool.recycleBinCollection.Add(bin);
        pool.register(bin);
    }

    public static void removeRecycleBin(PoolwickRecycleBin bin, bool shouldDestroyAllManagedObjects = true)
    {
        if (instance is not { } pool || !pool._instanceIdToRecycleBin.Remove(bin.prefab.poolId)) return;
        pool.recycleBinCollection.Remove(bin);
        bin.clearBin(shouldDestroyAllManagedObjects);
    }

    public override void onCreated()
    {
        sceneObject.survivesSceneChange = true;
        if (instance != null)
        {
            sceneObject.destroy();
            return;
        }
        instance = this;
        initializePrefabPools();
        if (cullExcessObjectsInterval > 0) runRoutine(cullExcessObjects());
        Scenes.activeSceneChanged += activeSceneChanged;
    }

    public override void onDestroyed() => Scenes.activeSceneChanged -= activeSceneChanged;

    public override void onAppQuitting() => instance = null;

    PoolwickRecycleBin? findBin(int key) => key == 0 ? null : _instanceIdToRecycleBin.GetValueOrDefault(key);

    void initializePrefabPools() => recycleBinCollection.ForEach(register);

    void register(PoolwickRecycleBin bin)
    {
        bin.initialize();
        _instanceIdToRecycleBin[bin.prefab.poolId] = bin;
    }

    IEnumerator<Wait> cullExcessObjects()
    {
        while (true)
        {
            foreach (var bin in recycleBinCollection) bin.cullExcessObjects();
            yield return Wait.seconds(cullExcessObjectsInterval);
        }
    }

    void activeSceneChanged(Scene oldScene, Scene newScene)
    {
        if (oldScene.name == null) return;
        foreach (var bin in recycleBinCollection.FindAll(bin => !bin.persistBetweenScenes)) removeRecycleBin(bin);
    }
}
