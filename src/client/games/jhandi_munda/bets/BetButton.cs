/*
 * Turns the press of a symbol's button into one betClickAction carrying that symbol, so listeners
 * need no knowledge of the buttons.
 */
namespace com.pelori.JhandiMunda;

/// <summary>Tells which symbol was pressed.</summary>
public sealed class BetButton : Component
{
    public readonly Signal<Symbol> betClickAction = new();

    public required IReadOnlyDictionary<Symbol, Button> buttons { get; init; }

    protected override void OnStart()
    {
        // Each pass has its own symbol and button variables, so each handler keeps the right
        // symbol.
        foreach (var (symbol, button) in buttons)
            button.Clicked += () => betClickAction.Raise(symbol);
    }
}
