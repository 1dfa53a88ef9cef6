using Hoshimori.Tests.Audio;

namespace Hoshimori.Tests.Game.State;

/// <summary>A theory whose clips are made with sox, skipped where sox is not installed.</summary>
public sealed class SoxTheoryAttribute : TheoryAttribute
{
    public SoxTheoryAttribute() => Skip = new SoxFactAttribute().Skip;
}
