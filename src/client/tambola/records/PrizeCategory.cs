/// <summary>The server's ids of the prizes that the client can announce.</summary>
public static class PrizeCategory
{
    public const string Quick5 = "6447b763369802467f42da91";
    public const string Quick7 = "6447b774369802467f42da93";
    public const string Corner = "6447b7b0369802467f42db23";
    public const string SetCorner = "6447b82e369802467f42db77";
    public const string TopLine = "6447b842369802467f42db79";
    public const string BottomLine = "6447b893369802467f42dc20";
    public const string MiddleLine = "6447b89a369802467f42dc22";
    public const string SecondFullHouse = "6447b903369802467f42dc39";
    public const string FullHouse = "644ba55dec7aa86e5104ea39";

    /// <summary>
    /// The reward's _id field is itself an object that holds both the id and the name, hence the
    /// two lookups; a missing text becomes "".
    /// </summary>
    public static string IdOf(Json reward) => reward[Parameters._id][Parameters.id].AsText ?? "";

    /// <summary>
    /// RewardPanel prints this name as the server sent it, so a prize without a constant above is
    /// still listed.
    /// </summary>
    public static string NameOf(Json reward) => reward[Parameters._id][Parameters.name].AsText ?? "";

    /// <summary>
    /// One ticket id is enough to count as won.
    /// </summary>
    public static bool IsWon(Json reward) => reward[Parameters.ticketids].Count > 0;
}
