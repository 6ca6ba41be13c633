namespace Tarrowfell.Frame;

/// <summary>One entry of a language table.</summary>
public sealed class ItemStringCountry
{
    public string key = "";
    public string value = "";
}

/// <summary>A language table as a list.</summary>
public sealed class ListStringCountry
{
    public List<ItemStringCountry> list = [];
}
