using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The prize streak: event prizes collected without an advert raise the multiplier that a finished
/// event card offers for watching one (x2 after two, x3 after four, x4 from six on).
/// </summary>
public sealed class adsMulti : Component
{
    /// <summary>A declined offer at this streak or above starts the streak over.</summary>
    public const int DeclineReset = 9;

    public int multiplier = 1;
    public int index;
    public bool isShow;

    public void addIndex()
    {
        index++;
        adsResult();
    }

    /// <summary>The multiplier for the current streak; odd steps below six keep the one before.</summary>
    public void adsResult()
    {
        if (index == 2) multiplier = 2;
        else if (index == 4) multiplier = 3;
        else if (index >= 6) multiplier = 4;
    }

    /// <summary>The player's answer to an offer: taken (true) always resets; declined resets from nine on.</summary>
    public void clickVariantGet(bool isMulti)
    {
        if (isMulti || index >= DeclineReset)
        {
            resetResult();
            return;
        }
        isShow = false;
    }

    public void resetResult()
    {
        multiplier = 1;
        index = 0;
        isShow = false;
    }
}
