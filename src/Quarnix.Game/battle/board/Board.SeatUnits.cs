namespace Quarnix.Game;

public sealed partial class Board
{
    /// <summary>
    /// A seat's units in index order, read off the board as they are walked. Every move, attack and turn asks for
    /// them, so the walk makes no list; whoever changes the board on the way lists the units first.
    /// </summary>
    public readonly struct SeatUnits(Board board, bool isPlayer)
    {
        public Enumerator GetEnumerator() => new(board, isPlayer);

        public struct Enumerator(Board board, bool isPlayer)
        {
            private int _index = -1;

            public Matchable Current { get; private set; } = null!;

            public bool MoveNext()
            {
                var cells = board._matchables;
                while (++_index < cells.Count)
                {
                    if (cells[_index] is { IsSoldier: true } unit && board.IsOnPlayersBoard(_index, isPlayer))
                    {
                        Current = unit;
                        return true;
                    }
                }

                return false;
            }
        }
    }
}
