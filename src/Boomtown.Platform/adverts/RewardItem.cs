namespace Boomtown.Platform;

/// <summary>What an advert network says the player earned (the game ignores it).</summary>
public readonly record struct RewardItem(string type, double amount);
