/// <summary>The inactive copies of one template. The last one returned is the first handed out.</summary>
public sealed class PoolwickRecycleBin(Template prefab)
{
    readonly Stack<SceneObject> _gameObjectPool = [];
    double _timeOfLastCull = float.MinValue;

    public readonly Template prefab = prefab;
    public int instancesToAllocateIfEmpty = 1;
    public bool imposeHardLimit;

    /// <summary>The most copies handed out at once, and the most that a refill fills the bin up to.</summary>
    public int hardLimit = 5;

    public bool cullExcessPrefabs;
    public int instancesToMaintainInPool = 5;

    /// <summary>The least seconds between two culls.</summary>
    public float cullInterval = 10;

    public bool persistBetweenScenes;

    /// <summary>
    /// Handed out less returned. Copies made past the hard limit come back too, so it can fall below 0.
    /// </summary>
    public int _spawnedInstanceCount { get; private set; }

    public int pooledCount => _gameObjectPool.Count;

    public void initialize() =>
        allocateGameObjects((prefab.prototype as Poolwick.DespawnInterface)?.getStartAllocate() ?? 0);

    public void allocateGameObjects(int count)
    {
        if (imposeHardLimit) count = Math.Min(count, hardLimit - pooledCount);
        for (var i = 0; i < count; i++)
        {
            var copy = prefab.copyObject(Poolwick.instance?.transform);
            copy.setActive(false);
            _gameObjectPool.Push(copy);
        }
    }

    /// <summary>None at the hard limit, or when a refill adds nothing.</summary>
    public SceneObject? spawn()
    {
        if (imposeHardLimit && hardLimit <= _spawnedInstanceCount) return null;
        if (pooledCount == 0) allocateGameObjects(instancesToAllocateIfEmpty);
        if (!_gameObjectPool.TryPop(out var copy)) return null;
        _spawnedInstanceCount++;
        return copy;
    }

    public SceneObject? pop() => spawn();

    public void despawn(SceneObject copy)
    {
        copy.setActive(false);
        _spawnedInstanceCount--;
        _gameObjectPool.Push(copy);
    }

    /// <summary>One cull takes about half of the excess.</summary>
    public void cullExcessObjects()
    {
        if (!cullExcessPrefabs || pooledCount <= instancesToMaintainInPool) return;
        if (Clock.time <= _timeOfLastCull + cullInterval) return;
        _timeOfLastCull = Clock.time;
        for (var floor = instancesToMaintainInPool; pooledCount >= floor && pooledCount > 0; floor++)
            _gameObjectPool.Pop().destroy();
    }

    public void clearBin(bool shouldDestroyAllManagedObjects)
    {
        while (_gameObjectPool.TryPop(out var copy))
            if (shouldDestroyAllManagedObjects) copy.destroy();
    }
}
