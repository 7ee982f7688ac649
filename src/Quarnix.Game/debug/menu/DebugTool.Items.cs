/*
 * Builds a control from the template that matches an entry's kind, binds the two and puts the
 * control in the panel. CreateMenu calls AddDebugUIItem for each child, and a pressed button or a
 * spacer with children calls CreateMenu in turn, which is how the tree opens level by level. Each
 * path ends in Place or passes through it, because CleanMenu relies on the container recorded
 * there.
 */
namespace Quarnix.Game;

// Turning each kind of entry into its control.
public sealed partial class DebugTool
{
    /// <summary>Shows one entry in a panel. An entry of a kind that the menu doesn't know adds nothing.</summary>
    public void AddDebugUIItem(RectObject container, DebugMenuItem item)
    {
        // Named dropdowns and sliders derive from the plain ones, so their cases must come first
        // to be reached.
        switch (item)
        {
            case DebugMenuEmptySlot slot:
                AddSpacer(container, slot);
                break;
            case DebugMenuButton button:
                AddButton(container, button);
                break;
            case DebugMenuNamedDropdown named:
                AddControl<DebugNamedDropdown, DebugMenuNamedDropdown>(Templates.NamedDropdown, container, named);
                break;
            case DebugMenuDropdown dropdown:
                AddDropdown(container, dropdown);
                break;
            case DebugMenuText { textSize: DebugMenuText.TextSize.Body } text:
                AddControl<DebugText, DebugMenuText>(Templates.Text, container, text);
                break;
            case DebugMenuText { textSize: DebugMenuText.TextSize.Title } title:
                AddControl<DebugTitle, DebugMenuText>(Templates.Title, container, title);
                break;
            case DebugMenuNamedSlider namedSlider:
                AddControl<DebugNamedSlider, DebugMenuNamedSlider>(Templates.NamedSlider, container, namedSlider);
                break;
            case DebugMenuSlider slider:
                AddControl<DebugSlider, DebugMenuSlider>(Templates.Slider, container, slider);
                break;
            case DebugMenuInputText input:
                AddControl<DebugTextInput, DebugMenuInputText>(Templates.TextInput, container, input);
                break;
        }
    }

    private static void Place(RectObject container, SceneObject control, DebugMenuItem item)
    {
        container.AddChild(control);
        // CleanMenu closes panels from the newest back until it meets this one; with no container
        // recorded it would close them all.
        item.container = container;
    }

    private void AddSpacer(RectObject container, DebugMenuEmptySlot slot)
    {
        Place(container, new RectObject("spacer"), slot);
        if (slot.subItems.Count > 0)
        {
            // Needs the container that Place has just set. A second such slot in the same panel
            // closes the panel that the first one opened.
            CleanMenu(slot);
            CreateMenu(slot);
        }
    }

    private void AddButton(RectObject container, DebugMenuButton item)
    {
        // A button with both children and an action counts as one that does something, and gets
        // the plain template.
        var template = item.subItems.Count > 0 && item.action == "" ? Templates.GroupButton ?? Templates.Button : Templates.Button;
        var control = template.Build();
        control.Name = item.key;
        control.GetInChildren<Label>(includeInactive: true)!.Text =
            item.shortcut != Key.None ? $"[{item.shortcut}]{item.dataString}" : item.dataString;
        control.GetInChildren<Button>(includeInactive: true)!.OnClick += () => Press(item);
        Place(container, control, item);
    }

    private void Press(DebugMenuButton button)
    {
        // Clears the deeper panels first, so panels never pile up: with three open, a group button
        // in the first closes the second and third, and its own becomes the second.
        CleanMenu(button);
        if (button.action != "")
        {
            ExcuteAction(button);
        }

        if (button.subItems.Count > 0)
        {
            CreateMenu(button);
        }

        button.onClicked?.Invoke();
    }

    private void AddDropdown(RectObject container, DebugMenuDropdown item)
    {
        var control = Templates.Combo.Build();
        control.Name = item.key;
        var dropdown = control.GetInChildren<Dropdown>(includeInactive: true)!;
        dropdown.Options = item.dataStringList;
        if (item.callback is { } callback)
        {
            // An entry with a callback takes over the dropdown, dropping listeners it already had;
            // without one they stay. The callback isn't told the new index.
            dropdown.RemoveAllListeners();
            dropdown.OnValueChanged += _ => callback();
        }

        // Set silently, so that building the menu doesn't run the callback.
        dropdown.SetValueWithoutNotify(item.selectedIndex);
        Place(container, control, item);
    }

    private void AddControl<TControl, TItem>(Template template, RectObject container, TItem item)
        where TControl : DebugItem<TItem>
        where TItem : DebugMenuItem
    {
        var control = template.Build();
        // The template's own object must hold TControl, or this throws. SetData comes before
        // Place, so the control is bound by the time it joins the panel.
        control.Get<TControl>()!.SetData(this, item);
        control.Name = item.key;
        Place(container, control, item);
    }
}
