namespace com.corvanta.timerFamily;

public interface IResultCell
{
    /// <summary>Shows one entry of the last results; false, with the cell left as it was, if the entry cannot be shown.</summary>
    bool Show(Json result);
}
