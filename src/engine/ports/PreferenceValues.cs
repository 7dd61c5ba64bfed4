/*
 * Adds typed reads and writes to the text-only store, in the invariant culture so that a change of
 * locale cannot spoil saved numbers.
 */
using System.Globalization;

namespace Zorbanu.Engine;

public static class PreferenceValues
{
    extension(IPreferences store)
    {
        public bool Has(string key) => store.Read(key) != null;

        // "NaN" and "Infinity" parse as floats, so the finite check sends them to the fallback
        // too.
        public float ReadFloat(string key, float fallback) =>
            float.TryParse(store.Read(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
                ? value
                : fallback;

        public int ReadInt(string key, int fallback) =>
            int.TryParse(store.Read(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

        public void WriteNumber(string key, float value) => store.Write(key, value.ToString(CultureInfo.InvariantCulture));
    }
}
