namespace Tolvane.TableScreens.Powers.Catalog;

/// <summary>Which of the two lists of powers an index refers to.</summary>
public enum PowerKind
{
    Super = 0,
    Normal = 1,
}
