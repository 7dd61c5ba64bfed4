/*
 * Typeface indexes its loaded fonts by these values and builds font file names from their names.
 */
namespace Zorbanu.Engine;

public enum FontWeight
{
    Medium,
    Bold,
    ExtraBold,
}
