using Boomtown.Platform;

namespace Boomtown.Game;

// Stand-in for the satellites, with the operation the launch rules call.

/// <summary>The three satellites the Spaceport's launches send up; each remembers whether it was launched.</summary>
public sealed class Sputnik_money : Component
{
    public bool[] launched = new bool[3];

    public void resetTimer(int satellite)
    {
        if (satellite >= 0 && satellite < launched.Length) launched[satellite] = true;
    }
}
