namespace Zorbanu.Engine;

/// <summary>A button that is on or off, and shows one face for each.</summary>
public sealed class Toggle(Sprite? sprite = null) : Button(sprite)
{
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Pressed while it was its group's choice already, which leaves it on.</summary>
    public event Action? ChosenAgain;

    /// <summary>A child shown only while the toggle is on.</summary>
    public Node? OnFace { get; init => field = AddFace(value, isOn); }

    /// <summary>A child shown only while the toggle is off.</summary>
    public Node? OffFace { get; init => field = AddFace(value, !isOn); }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            if (isOn)
                value?.Choose(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            if (value)
                Group?.Choose(this);
            isOn = value;
            OnFace?.Active = value;
            OffFace?.Active = !value;
            Changed?.Invoke(value);
        }
    }

    protected override void Activate()
    {
        if (isOn && Group != null)
            ChosenAgain?.Invoke();
        else
            IsOn = !isOn;
        base.Activate();
    }

    private Node? AddFace(Node? face, bool shown)
    {
        face?.Active = shown;
        return face == null ? null : Add(face);
    }
}
