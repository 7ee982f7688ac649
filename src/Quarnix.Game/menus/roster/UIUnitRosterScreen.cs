/*
 * Shows the player's name and hands the rest of the data to the roster controller, which splits it
 * into team and collection.
 */
namespace Quarnix.Game;

/// <summary>The roster tab: the player's name, the team strip and the collection.</summary>
public sealed class UIUnitRosterScreen : UIScreenView
{
    public required Label PlayerLabel { get; init; }

    public required UnitRosterController Roster { get; init; }

    public override ScreenType Type => ScreenType.Roster;

    public InputData? Data { get; private set; }

    public void SetData(InputData data)
    {
        Data = data;
        PlayerLabel.Text = data.PlayerName;
        PlayerLabel.Object.Parent?.SetActive(data.PlayerName != "");
        // Roster.SetData passes these same card objects on, so each must know its drag parent
        // before that call.
        foreach (var card in data.CardsData)
        {
            card.DragParent = Roster.DragParent;
        }

        // The refresh callback travels along so that the controller can ask for a rebuild after a
        // level-up or an equip.
        Roster.SetData(new UnitRosterController.InputData(data.RosterSize, data.CardsData, data.IdsInTeam, data.RefreshRosterScreen));
    }

    public sealed record InputData(string PlayerName, int RosterSize, List<UIUnitCard.InputData> CardsData, List<string> IdsInTeam)
    {
        public Action? RefreshRosterScreen { get; init; }
    }
}
