/*
 * Fills the title, options and choice from the entry, lets the entry's own functions override the
 * fixed lists, and hands back two setters for later changes.
 */
namespace Quarnix.Game;

/// <summary>A dropdown under a title, whose entry can give it new options and a new choice at any time.</summary>
public sealed class DebugNamedDropdown : DebugItem<DebugMenuNamedDropdown>
{
    public required Label Title { get; init; }

    public required Dropdown Dropdown { get; init; }

    public override void SetData(DebugTool debugMenu, DebugMenuNamedDropdown item)
    {
        base.SetData(debugMenu, item);
        Title.Text = item.dataString;
        Dropdown.Options = item.dataStringList;
        if (item.onValueSelected is { } onValueSelected)
        {
            Dropdown.OnValueChanged += onValueSelected;
        }

        // The handler is already attached, so the starting choice is set silently to keep it from
        // running.
        Dropdown.SetValueWithoutNotify(item.selectedIndex);
        if (item.getUpdatedDataStringList is { } getOptions)
        {
            Dropdown.Options = getOptions();
        }

        item.setValues = options => Dropdown.Options = options;
        item.setSelectedIndex = index =>
        {
            Log.Info($"SET SELECTED INDEX: {index}");
            Dropdown.SetValueWithoutNotify(index);
        };
        // Comes after the options are renewed, so the index counts in the new list and replaces
        // selectedIndex.
        if (item.getCurrentSelectedIndex is { } getIndex)
        {
            Dropdown.SetValueWithoutNotify(getIndex());
        }
    }
}
