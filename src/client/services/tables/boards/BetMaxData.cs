/// <summary>The most that one roulette stack of each kind may hold; 0 for no limit.</summary>
public static class BetMaxData
{
    public static int singlenumber;
    public static int split;
    public static int parted;
    public static int corner;
    public static int street;
    public static int doubleStreet;
    public static int topLine;
    public static int dozen;
    public static int column;
    public static int evenOdd;
    public static int redBlack;
    public static int marque;
}
