/*
 * Fills one prize row per call, looking up the icon, label and game data only while their fields
 * are null.
 */
using System.Globalization;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>One line of the prize list: the prize's icon and "3 - 10 pieces (60%)".</summary>
public sealed class manyResourcesItem : Component
{
    public Image? icon;
    public Text? txt;
    public gameData? gameData;

    public void setDataItem(int prizeIndex, int prizePercent, int prizeMax, int prizeMin)
    {
        // Child order matters: the icon sits on child 0 and the label on child 1.
        icon ??= gameObject.GetChild(0).GetComponent<Image>();
        txt ??= gameObject.GetChild(1).GetComponent<Text>();
        gameData ??= FindObjectOfType<gameData>();
        var data = gameData!;
        if (icon is not null) icon.sprite = data.resourceIcons[prizeIndex];

        // Equal bounds print one plain number, without shortNotation.
        var text = prizeMax == prizeMin
            ? prizeMax.ToString(CultureInfo.InvariantCulture)
            : data.shortNotation(prizeMin, true) + " - " + data.shortNotation(prizeMax, true);
        // Prize 0 gets no unit; for others the maximum alone picks singular or plural.
        if (prizeIndex != 0) text += prizeMax > 1 ? " pieces" : " piece";
        if (prizePercent < 100) text += " (" + prizePercent.ToString(CultureInfo.InvariantCulture) + "%)";
        if (txt is not null) txt.text = text;
    }
}
