using System.Collections;
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// One gatherable of the field: it grows for a few seconds in its dull look, then takes taps; the last
/// tap pays (Food at once, trees and stones as pickups) and a fresh object takes its place elsewhere.
/// </summary>
public sealed class ActiveObject : Component, IPointerDownHandler
{
    public const float StartSize = 0.4f;
    public const float GrowStep = 0.2f;
    public const int TreeLife = 3;
    public const int StoneLife = 4;
    public const string HandTemplate = "3dObjects/decoration/clickHand";
    public const string AppleTemplate = ActiveField.ItemsFolder + "apple";

    public int type;
    public int index;
    public int point;
    public bool isClick;
    public float sizeObject;
    public int life;
    public ActiveField? ActiveField;
    public AudioController? audioController;
    public IReadOnlyList<Material> material_dis = [];
    public MeshRenderer? meshRenderer;
    public int timeGrow;
    public int timeProgress;

    /// <summary>The template's own materials: the look once grown.</summary>
    private IReadOnlyList<Material> _readyLook = [];
    private bool _harvested;

    // Created straight from the template, so the renderer still carries the template's look here.
    protected override void OnCreated() => _readyLook = GetComponent<MeshRenderer>()?.sharedMaterials ?? [];

    protected override void OnStarted()
    {
        meshRenderer = GetComponent<MeshRenderer>();
        audioController = FindObjectOfType<AudioController>();
        ActiveField = FindObjectOfType<ActiveField>();
        if (type == GatherKind.Tree) life = TreeLife;
        else if (type == GatherKind.Stone) life = StoneLife;
        if (meshRenderer is not null) meshRenderer.sharedMaterials = material_dis;
        sizeObject = StartSize;
        transform.localScale = new Vector3(sizeObject);
        startGrowObject();
    }

    public void setParameter(int point, int index, int timeGrow)
    {
        this.point = point;
        this.index = index;
        this.timeGrow = timeGrow;
    }

    public void startGrowObject() => StartRoutine(growObject());

    /// <summary>One step a second; the size jumps where the grow parameter over the seconds is 1 or 3.</summary>
    public IEnumerator growObject()
    {
        while (true)
        {
            yield return Wait.Seconds(1f);
            timeProgress++;
            var ratio = timeGrow / timeProgress;
            if (ratio is 1 or 3)
            {
                sizeObject += GrowStep;
                transform.localScale = new Vector3(sizeObject);
            }
            if (sizeObject >= 1f - 1e-4f)
            {
                isClick = true;
                if (meshRenderer is not null) meshRenderer.sharedMaterials = _readyLook;
                Burst(GatherEffects.Ready, 0.6f);
                showTutorialHand();
                yield break;
            }
        }
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (!isClick || _harvested) return;
        playSound();
        damageObject();
    }

    public void playSound() => audioController?.CreateSound(type switch
    {
        GatherKind.Food => "drop",
        GatherKind.Tree => "tree",
        _ => "stone",
    });

    public void damageObject()
    {
        life--;
        if (life > 0)
        {
            StartRoutine(Shake());
            Burst(type == GatherKind.Stone ? GatherEffects.Chips : GatherEffects.Leaves, 0.5f, small: true);
            return;
        }
        _harvested = true;
        isClick = false;
        getResources();
        // The replacement is placed while this point is still taken, so it lands somewhere else.
        (ActiveField ?? FindObjectOfType<ActiveField>())?.createObject();
        world.Destroy(gameObject);
        var field = ActiveField ?? FindObjectOfType<ActiveField>();
        if (field is not null && point >= 0 && point < field.isActivePoint.Length) field.isActivePoint[point] = false;
    }

    public void getResources()
    {
        Burst(type switch
        {
            GatherKind.Food => GatherEffects.Berries,
            GatherKind.Stone => GatherEffects.Chips,
            _ => GatherEffects.Leaves,
        }, 0.6f);
        switch (type)
        {
            case GatherKind.Food:
                FindObjectOfType<StatusPanel>()?.AddResources(4, 1);
                createUiAnimation();
                break;
            case GatherKind.Tree:
                createResources("1", index);
                chechNewTree(index);
                if (index == 4) createResourcesApple();
                break;
            case GatherKind.Stone:
                createResources("2", 0);
                if (index > 0) createResources("2", index);
                break;
        }
    }

    /// <summary>Three trees in ten leave a sprout of their kind.</summary>
    public void chechNewTree(int index)
    {
        if (world.Random.Range(0, 100) < 30) createResources("sprout", index);
    }

    public void createResources(string kind, int variant) => Drop(ActiveField.ItemsFolder + kind + "." + variant, raise: kind != "2");

    public void createResourcesApple() => Drop(AppleTemplate, raise: true);

    /// <summary>A pickup born inside the gatherable, handed to the spawn point so it outlives the harvest.</summary>
    private void Drop(string path, bool raise)
    {
        var drop = world.Instantiate(path, gameObject);
        drop.transform.SetParent(transform.parent);
        var local = drop.transform.localPosition;
        drop.transform.localPosition = new Vector3(local.X, raise ? local.Y + 1f : local.Y, 0f);
    }

    public void createUiAnimation()
    {
        var at = transform.position;
        var label = world.Instantiate("addItem", gameObject.Parent);
        label.transform.position = at;
        label.transform.rotation = Quaternion.Identity;
        label.GetComponent<addItem>()?.setData(4, 1, at);
    }

    /// <summary>In a new game, a bobbing hand over every object that becomes ready.</summary>
    public void showTutorialHand()
    {
        var ui = ActiveField?.housesUI ?? FindObjectOfType<HousesUI>();
        if (ui is null || ui.buildProgress != 0) return;
        var hand = world.Instantiate(HandTemplate, gameObject);
        hand.transform.position = transform.position;
        hand.transform.rotation = Quaternion.Identity;
        hand.GetComponent<clickHand>()?.setPosition(type);
    }

    /// <summary>A short squash on a tap that does not finish the object yet.</summary>
    private IEnumerator Shake()
    {
        const float length = 0.16f;
        for (var t = 0f; t < length; t += world.Clock.deltaTime)
        {
            var squash = 1f - 0.14f * MathF.Sin(MathF.PI * t / length);
            transform.localScale = new Vector3(sizeObject / squash, sizeObject * squash, sizeObject / squash);
            yield return null;
        }
        transform.localScale = new Vector3(sizeObject);
    }

    private void Burst(ParticleEffect effect, float height, bool small = false)
    {
        var burst = world.CreateObject(effect.name, gameObject.Parent);
        burst.transform.position = transform.position + new Vector3(0f, small ? height * 1.5f : height, 0f);
        var particles = burst.AddComponent<ParticleSystem>();
        particles.effect = effect;
        particles.destroyWhenDone = true;
    }
}
