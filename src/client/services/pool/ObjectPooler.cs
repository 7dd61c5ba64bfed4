/// <summary>A scene's reusable rows and chips. A copy is free while it is inactive.</summary>
public sealed class ObjectPooler : Singleton<ObjectPooler>
{
    public List<ObjectPoolItem> itemsToPool { get; } = [];

    public List<Node> pooledObjects { get; } = [];

    /// <summary>A free copy, still inactive, or null when there is none and the pool may not grow.</summary>
    public Node? GetPooledObject(string tag)
    {
        foreach (var copy in pooledObjects)
        {
            if (!copy.Active && copy.Tag == tag)
                return copy;
        }

        var growing = itemsToPool.Find(item => item.shouldExpand && item.objectToPool.Tag == tag);
        return growing == null ? null : AddCopy(growing);
    }

    public void RemoveFromPool(Node? copy) => copy?.Active = false;

    /// <summary>Forgets a copy, which the caller then destroys.</summary>
    public void DeleteFromPool(Node copy) => pooledObjects.Remove(copy);

    protected override void OnStart()
    {
        foreach (var item in itemsToPool)
        {
            for (var i = 0; i < item.amountToPool; i++)
                AddCopy(item);
        }
    }

    private Node AddCopy(ObjectPoolItem item)
    {
        pooledObjects.Add(item.objectToPool.Copy(item.parentTransform));
        return pooledObjects[^1];
    }
}
