namespace Tolvane.Core;

/// <summary>How a hand ends.</summary>
public enum OverState
{
    None = 0,
    Knock = 1,
    Gin = 2,
    BigGin = 3,
}
