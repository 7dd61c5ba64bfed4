/*
 * Names the three court ranks.
 */
namespace com.corvanta.luckyCard;

/// <summary>
/// King comes before Queen, so the numeric values follow neither card rank nor the order of the
/// card numbers.
/// </summary>
public enum CardNumber
{
    Jack,
    King,
    Queen,
}
