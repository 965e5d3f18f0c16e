using System.Collections;
using System.Globalization;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// Pays out prize sets: through the prize window (each entry rolled against its chance and shown for
/// half a second), as one pick of a cumulative draw, or directly with a gain label per entry.
/// </summary>
public sealed class prizeUI : Component
{
    public const string LabelTemplate = "addItem";
    public const int Casino = 11;
    public const int LakeHouse = 8;

    public int[] indexResource = [];
    public int[] persent = [];
    public int[] maxNumber = [];
    public int[] minNumber = [];
    public int indexPrize;
    public IReadOnlyList<Sprite> sprites = [];

    public GameObject? window;
    public Image? img_icon;
    public Text? txt;
    public Text? txt_index;
    public StatusPanel? statusPanel;
    public gameData? gameData;
    public CameraMove? cameraMove;
    public AudioController? audioController;

    private bool _bound;
    private bool _running;

    /// <summary>Grants asked for while a window run shows; each starts when the one before it has closed.</summary>
    private readonly Queue<Action> _waiting = new();

    protected override void OnStarted() => Bind();

    // A run that died on an error has already let go of the window; the grants behind it start here.
    protected override void OnUpdate()
    {
        if (!_running && _waiting.Count > 0) StartWaiting();
    }

    /// <summary>Binds the window by position and finds the partners; a grant before the first frame binds too.</summary>
    private void Bind()
    {
        if (_bound) return;
        _bound = true;
        window = gameObject.childCount > 0 ? gameObject.GetChild(0) : null;
        var content = window is { childCount: > 1 } ? window.GetChild(1) : null;
        img_icon = content is { childCount: > 0 } ? content.GetChild(0).GetComponent<Image>() : null;
        txt = content is { childCount: > 1 } ? content.GetChild(1).GetComponent<Text>() : null;
        txt_index = img_icon is { gameObject.childCount: > 0 } ? img_icon.gameObject.GetChild(0).GetComponent<Text>() : null;
        statusPanel = FindObjectOfType<StatusPanel>();
        gameData = FindObjectOfType<gameData>();
        cameraMove = FindObjectOfType<CameraMove>();
        audioController = FindObjectOfType<AudioController>();
        sprites = gameData?.resourceIcons ?? [];
    }

    /// <summary>The prize set of an event through the prize window, each amount paid <paramref name="index"/> times.</summary>
    public void SetPrize(int indexHouse, int indexUpgrade, int indexEvent, int index)
    {
        Bind();
        if (QueueBehindRun(() => SetPrize(indexHouse, indexUpgrade, indexEvent, index))) return;
        if (!PointAtEvent(indexHouse, indexUpgrade, indexEvent)) return;
        FindObjectOfType<HousesUI>()?.PanelAt(indexHouse)?.showHidePanel(false);
        var multiplier = Math.Max(1, index);
        if (indexHouse == Casino && indexEvent == 1)
        {
            // The wheel is one spin whatever the advert offered.
            ShowWindow(true);
            setOnePrize(1);
        }
        else if (indexHouse == LakeHouse && indexEvent == 0)
        {
            ShowWindow(true);
            setOnePrize(multiplier);
        }
        else if (indexResource.Length > 0)
        {
            ShowWindow(true);
            indexPrize = 0;
            setPrizes(multiplier);
        }
    }

    /// <summary>Every entry of an event's set at once, without rolls; a label rises from the timer when one is given.</summary>
    public void AddResoult(int indexHouse, int indexUpgrade, int indexEvent, SliderHouse? sliderHouse)
    {
        Bind();
        // Read on its own, so that a window run going on keeps its set.
        if (EventSet(indexHouse, indexUpgrade, indexEvent) is not { } sets) return;
        var (ids, max, min) = (sets[4 * indexEvent], sets[4 * indexEvent + 2], sets[4 * indexEvent + 3]);
        for (var i = 0; i < ids.Length; i++)
        {
            var amount = Draw(min[i], max[i]);
            statusPanel?.AddResources(ids[i], amount);
            if (sliderHouse is not null) createUiAnimation(ids[i], amount, sliderHouse);
        }
    }

    public void setAirplaneBox(int index) => WindowRun(gameData?.airplanePrize, index);
    public void setSputnikBox(int index) => WindowRun(gameData?.sputnikPrize, index);
    public void setPrizeBox() => WindowRun(gameData?.boxPrize, BuildProgress);
    public void setPrizeDonateBox() => WindowRun(gameData?.boxDonatePrize, BuildProgress);
    public void setPrizeShip(int typeShip) => WindowRun(gameData?.shipPrize, typeShip);

    /// <summary>The routine of the entry under the cursor.</summary>
    public Routine setPrizes(int index) => StartRoutine(Guarded(GrantEntry(index)));

    /// <summary>One roll against the rising thresholds picks the entry to show and pay.</summary>
    public void setOnePrize(int indexMulti)
    {
        var roll = world.Random.Range(0, 100);
        var drawn = -1;
        for (var i = 0; i < persent.Length; i++)
        {
            if (roll >= persent[i]) continue;
            drawn = i;
            break;
        }
        if (drawn < 0)
        {
            // Thresholds ending below 100 can let a roll pass them all: the window must not stay up empty.
            CloseWindow(clearDrag: false);
            return;
        }
        getOnePrize(drawn, indexMulti);
    }

    public Routine getOnePrize(int indexPrize, int indexMulti) => StartRoutine(Guarded(ShowOne(indexPrize, indexMulti)));

    /// <summary>A gain label half a unit above the timer, under the timer's grandparent.</summary>
    public void createUiAnimation(int index, long number, SliderHouse sliderHouse)
    {
        var at = sliderHouse.transform.position + new System.Numerics.Vector3(0f, 0.5f, 0f);
        var parent = sliderHouse.gameObject.Parent?.Parent;
        var label = world.Instantiate(LabelTemplate, parent);
        label.transform.position = at;
        label.transform.rotation = System.Numerics.Quaternion.Identity;
        label.GetComponent<addItem>()?.setData(index, number, at);
    }

    private IEnumerator GrantEntry(int multiplier)
    {
        var i = indexPrize;
        if (cameraMove is not null) cameraMove.isDragban = true;
        if (i < indexResource.Length && world.Random.Range(0, 100) < persent[i])
        {
            var amount = Draw(i);
            ShowEntry(i, amount);
            ShowBadge(multiplier);
            statusPanel?.AddResources(indexResource[i], amount * multiplier);
            ShowContent(true);
            audioController?.CreateSound("drop");
            yield return Wait.Seconds(0.5f);
            ShowContent(false);
            yield return Wait.Seconds(0.5f);
        }
        indexPrize++;
        if (indexPrize < indexResource.Length)
        {
            setPrizes(multiplier);
            yield break;
        }
        indexPrize = 0;
        CloseWindow(clearDrag: true);
    }

    private IEnumerator ShowOne(int i, int multiplier)
    {
        ShowBadge(multiplier);
        if (cameraMove is not null) cameraMove.isDragban = true;
        var amount = Draw(i);
        ShowEntry(i, amount);
        statusPanel?.AddResources(indexResource[i], amount * multiplier);
        ShowContent(true);
        yield return Wait.Seconds(0.5f);
        ShowContent(false);
        yield return Wait.Seconds(0.5f);
        CloseWindow(clearDrag: false);
    }

    private void WindowRun(int[][]? table, int set)
    {
        Bind();
        if (QueueBehindRun(() => WindowRun(table, set))) return;
        if (table is null || set < 0 || 4 * set + 3 >= table.Length) return;
        PointAt(table, set);
        ShowWindow(true);
        indexPrize = 0;
        setPrizes(1);
    }

    private bool PointAtEvent(int h, int s, int e)
    {
        if (EventSet(h, s, e) is not { } sets) return false;
        PointAt(sets, e);
        return true;
    }

    private int[][]? EventSet(int h, int s, int e)
    {
        if (gameData is null || h < 0 || h >= gameData.eventPrize.Length) return null;
        var sets = gameData.eventPrize[h];
        return s < 0 || s >= sets.Length || e < 0 || 4 * e + 3 >= sets[s].Length ? null : sets[s];
    }

    /// <summary>The four lists of set k are referenced from the table, never copied.</summary>
    private void PointAt(int[][] table, int k)
    {
        indexResource = table[4 * k];
        persent = table[4 * k + 1];
        maxNumber = table[4 * k + 2];
        minNumber = table[4 * k + 3];
    }

    /// <summary>
    /// An amount from the smaller bound to the larger, both included: some rows store their range the
    /// wrong way round, and they must still pay within it.
    /// </summary>
    private long Draw(int i) => Draw(minNumber[i], maxNumber[i]);

    private long Draw(int min, int max)
    {
        long low = Math.Min(min, max);
        long high = Math.Max(min, max);
        return low == high ? low : low + world.Random.Range(0, (int)Math.Min(int.MaxValue, high - low + 1));
    }

    private void ShowEntry(int i, long amount)
    {
        var id = indexResource[i];
        if (img_icon is not null) img_icon.sprite = id >= 0 && id < sprites.Count ? sprites[id] : null;
        if (txt is not null)
            txt.text = amount <= 9999 || gameData is null
                ? amount.ToString(CultureInfo.InvariantCulture)
                : gameData.shortNotation(amount, false);
    }

    private void ShowBadge(int multiplier)
    {
        if (txt_index is null) return;
        txt_index.gameObject.SetActive(multiplier >= 2);
        if (multiplier >= 2) txt_index.text = "x" + multiplier.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowContent(bool show)
    {
        txt?.gameObject.SetActive(show);
        img_icon?.gameObject.SetActive(show);
    }

    private void ShowWindow(bool show)
    {
        window?.SetActive(show);
        if (show) _running = true;
    }

    private void CloseWindow(bool clearDrag)
    {
        Release(clearDrag);
        StartWaiting();
    }

    /// <summary>The window hidden and the camera free: no run holds the screen any more.</summary>
    private void Release(bool clearDrag)
    {
        ShowContent(false);
        txt_index?.gameObject.SetActive(false);
        ShowWindow(false);
        if (cameraMove is not null)
        {
            cameraMove.isDragban = false;
            if (clearDrag) cameraMove.Drag = false;
        }
        _running = false;
    }

    /// <summary>The waiting grants in turn until one holds the window: one that opens none must not strand the rest.</summary>
    private void StartWaiting()
    {
        while (!_running && _waiting.Count > 0) _waiting.Dequeue()();
    }

    /// <summary>
    /// A window run whose step fails lets go of the window and the camera before the error goes on, so
    /// the grants waiting behind it still start (from the next frame) instead of waiting for a restart.
    /// </summary>
    private IEnumerator Guarded(IEnumerator steps)
    {
        while (true)
        {
            bool more;
            try
            {
                more = steps.MoveNext();
            }
            catch
            {
                Abandon();
                throw;
            }
            if (!more) yield break;
            yield return steps.Current;
        }
    }

    private void Abandon()
    {
        indexPrize = 0;
        ShowContent(false);
        Release(clearDrag: true);
    }

    /// <summary>True when a run is showing and <paramref name="grant"/> has been put in line behind it.</summary>
    private bool QueueBehindRun(Action grant)
    {
        if (!_running) return false;
        _waiting.Enqueue(grant);
        return true;
    }

    private int BuildProgress => FindObjectOfType<HousesUI>()?.buildProgress ?? 0;
}
