namespace Zorbanu.Engine;

/// <summary>
/// Remembers what was used lately, in two generations of a set size: the one being filled, and the one before it, whose
/// entries move up when they are used again. When the young one is full, the old one is forgotten. What a screen shows again
/// and again stays however long the session, and text shown once, such as a balance that has since moved, falls out.
/// </summary>
internal sealed class RecentlyUsed<TKey, TValue>(int generation)
    where TKey : notnull
{
    private Dictionary<TKey, TValue> young = new(generation), old = new(generation);

    public bool TryGet(TKey key, out TValue value)
    {
        if (young.TryGetValue(key, out value!))
            return true;
        if (!old.Remove(key, out value!))
            return false;
        Add(key, value);
        return true;
    }

    /// <summary>Looks up by another form of the key, such as a span for a string, without making a key.</summary>
    public bool TryGet<TOther>(TOther key, out TValue value)
        where TOther : notnull, allows ref struct
    {
        if (young.GetAlternateLookup<TOther>().TryGetValue(key, out value!))
            return true;
        if (!old.GetAlternateLookup<TOther>().Remove(key, out var actual, out value!))
            return false;
        Add(actual, value);
        return true;
    }

    public TValue Add(TKey key, TValue value)
    {
        if (young.Count >= generation)
        {
            (old, young) = (young, old);
            young.Clear();
        }

        return young[key] = value;
    }
}
