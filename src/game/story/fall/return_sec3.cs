namespace Hoshimori.Game.Story.Fall;

/// <summary>Where the planet stood at the fourth pile, for the way back from the memory it stirred.</summary>
public static class return_sec3
{
    public static float[] rot = [0, 0, 0];
}
