namespace com.corvanta.tripleChance;

public enum BetType
{
    Column,
    Row,
}
