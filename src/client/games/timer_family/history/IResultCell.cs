namespace com.corvanta.timerFamily;

public interface IResultCell
{
    /// <summary>Shows one entry of the last results, and is left empty by one that is missing or cannot be read.</summary>
    void Show(Json result);
}
