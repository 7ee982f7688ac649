namespace Quarnix.Game;

public static class MenuObjects
{
    /// <summary>Takes an object out of sight and out of its layout at once, and destroys it at the end of the frame.</summary>
    public static void Discard(this SceneObject item)
    {
        item.SetActive(false);
        item.Destroy();
    }
}
