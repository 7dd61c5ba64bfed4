namespace Zorbanu.Sandbox;

public static class Ids
{
    /// <summary>A record id: 24 hexadecimal digits.</summary>
    public static string NextId(this Random random) => random.GetHexString(24, lowercase: true);
}
