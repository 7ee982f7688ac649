namespace Quarnix.Game;

public interface IClosable
{
    /// <summary>Hides, then tells those listening that it closed.</summary>
    void Close();

    /// <summary>Hides without a word to anyone.</summary>
    void Hide();
}
