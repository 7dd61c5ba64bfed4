namespace Zorbanu.Sandbox;

/// <summary>The owner of a set: a player, or one of the made-up crowd.</summary>
public sealed record TambolaBuyer(string Name, string UserName, int Image, Player? Player = null)
{
    private static readonly string[] Names =
        ["Rohan", "Meera", "Gurpreet", "Kavita", "Imran", "Lakshmi", "Vikram", "Anjali", "Suresh", "Farah", "Joseph", "प्रिया"];

    internal static TambolaBuyer Of(Player player) => new(player.Name, player.UserName, player.Image, player);

    internal static TambolaBuyer Stranger(Random random)
    {
        var index = random.Next(Names.Length);
        return new TambolaBuyer(Names[index], $"zb{700101 + index * 37}", index);
    }
}
