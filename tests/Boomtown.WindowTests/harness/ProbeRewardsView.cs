using System.Text.Json;

namespace Boomtown.WindowTests;

/// <summary>The rewards' figures of a probe picture (its "rewards" object).</summary>
public sealed partial class ProbeView
{
    private JsonElement Rewards => _root.GetProperty("rewards");

    public ProbePrize Prize
    {
        get
        {
            var p = Rewards.GetProperty("prize");
            return new ProbePrize(p.GetProperty("open").GetBoolean(), p.GetProperty("shown").GetBoolean(), p.GetProperty("icon").GetInt32(),
                p.GetProperty("amount").GetString()!, p.GetProperty("badge").GetString()!);
        }
    }

    public bool InventoryOpen => Rewards.GetProperty("inventory").GetProperty("open").GetBoolean();

    /// <summary>Every slot as (item id, count); (0, 0) is an empty slot.</summary>
    public IReadOnlyList<(int id, int count)> Slots =>
        Rewards.GetProperty("inventory").GetProperty("slots").EnumerateArray().Select(s => (s[0].GetInt32(), s[1].GetInt32())).ToList();

    public ProbeItemPanel Item
    {
        get
        {
            var i = Rewards.GetProperty("item");
            return new ProbeItemPanel(i.GetProperty("open").GetBoolean(), i.GetProperty("id").GetInt32(), i.GetProperty("count").GetInt32(),
                i.GetProperty("title").GetString()!, i.GetProperty("countText").GetString()!, i.GetProperty("sell").GetString()!,
                i.GetProperty("sellAll").GetString()!);
        }
    }

    public ProbeStore Store
    {
        get
        {
            var s = Rewards.GetProperty("store");
            return new ProbeStore(s.GetProperty("open").GetBoolean(), s.GetProperty("tab").GetInt32(), s.GetProperty("ship").GetInt32(),
                s.GetProperty("diamond").GetInt32(), s.GetProperty("diamondView").GetString()!, s.GetProperty("diamondTimer").GetString()!,
                s.GetProperty("attention").GetBoolean());
        }
    }

    public ProbeAdvert Advert
    {
        get
        {
            var a = Rewards.GetProperty("advert");
            return new ProbeAdvert(a.GetProperty("loaded").GetBoolean(), a.GetProperty("showing").GetBoolean(), a.GetProperty("countdown").GetString()!);
        }
    }

    public bool AchievementsOpen => Rewards.GetProperty("achievements").GetProperty("open").GetBoolean();
    public bool AchievementBadge => Rewards.GetProperty("achievements").GetProperty("badge").GetBoolean();

    /// <summary>The rows of the achievements window in their order: index, state (0 not reached, 1 reached) and text.</summary>
    public IReadOnlyList<(int index, int type, string title)> AchievementRows =>
        Rewards.GetProperty("achievements").GetProperty("rows").EnumerateArray()
            .Select(r => (r.GetProperty("index").GetInt32(), r.GetProperty("type").GetInt32(), r.GetProperty("title").GetString()!)).ToList();

    public IReadOnlyList<ProbeGatherable> Gatherables =>
        Rewards.GetProperty("field").GetProperty("gatherables").EnumerateArray()
            .Select(g => new ProbeGatherable(g.GetProperty("point").GetInt32(), g.GetProperty("kind").GetInt32(), g.GetProperty("ready").GetBoolean(),
                g.GetProperty("life").GetInt32())).ToList();

    /// <summary>The pickups lying in the town, in the order of their "pickup.N" boxes.</summary>
    public IReadOnlyList<ProbePickup> Pickups =>
        Rewards.GetProperty("field").GetProperty("pickups").EnumerateArray()
            .Select(p => new ProbePickup(p.GetProperty("type").GetInt32(), p.GetProperty("price").GetInt64(), p.GetProperty("resting").GetBoolean()))
            .ToList();
}

public sealed record ProbePrize(bool Open, bool Shown, int Icon, string Amount, string Badge);

public sealed record ProbeItemPanel(bool Open, int Id, int Count, string Title, string CountText, string Sell, string SellAll);

/// <summary>The store window: the tab shown (0 none), both countdowns' seconds and the free diamonds' face ("counting", "claimable", "waiting").</summary>
public sealed record ProbeStore(bool Open, int Tab, int Ship, int Diamond, string DiamondView, string DiamondTimer, bool Attention);

public sealed record ProbeAdvert(bool Loaded, bool Showing, string Countdown);

/// <summary>A gatherable by its spawn point: kind 0 food, 1 tree, 2 stone; ready to take taps; taps still needed.</summary>
public sealed record ProbeGatherable(int Point, int Kind, bool Ready, int Life);

public sealed record ProbePickup(int Type, long Price, bool Resting);
