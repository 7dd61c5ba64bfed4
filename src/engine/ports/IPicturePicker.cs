namespace Zorbanu.Engine;

/// <summary>Lets the player choose a picture. What comes back is whatever file they chose, picture or not.</summary>
public interface IPicturePicker
{
    /// <summary>Raised on the main thread for a file chosen in the dialog or dropped on the window.</summary>
    event Action<PickedFile>? Picked;

    /// <summary>Raised on the main thread when the machine has no file dialog to show; a dropped file still comes.</summary>
    event Action? Unavailable;

    void Open();
}
