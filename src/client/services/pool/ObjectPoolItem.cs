/// <param name="objectToPool">Its tag is the pool's key.</param>
public sealed record ObjectPoolItem(Template objectToPool, int amountToPool, bool shouldExpand, Node parentTransform);
