/*
 * Registers the template of the money level-up effect: a solid green arrow, a particle burst and
 * the particleLevelUp component, all on one root object.
 */
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The burst of the money level-up: green sparks and gold coins thrown up from the marker, gone after 1.5 s.</summary>
internal static class LevelUpArt
{
    public const float Seconds = 1.5f;

    public static void Register(Assets assets) =>
        assets.RegisterTemplate("particle/particleLevelUp", root =>
        {
            root.AddComponent<MeshRenderer>().model = new ModelKit()
                .Pyramid(0, 0.55f, 0, 0.45f, 0.5f, 0.45f, Rgba.Hex("#7ed37e"))
                .Box(0, 0.2f, 0, 0.2f, 0.3f, 0.2f, Rgba.Hex("#7ed37e"))
                .Build("level up arrow");
            // Each particle lives 0.9 s, well inside the 1.5 s of the effect. It shrinks from 0.18
            // to 0.04 and turns from gold to the arrow's green at alpha 0, so it fades out instead
            // of popping away.
            root.AddComponent<ParticleSystem>().effect = new ParticleEffect("particleLevelUp", Seconds)
            {
                count = 28,
                lifetime = 0.9f,
                speed = 3f,
                startSize = 0.18f,
                endSize = 0.04f,
                startColor = Rgba.Hex("#ffd54a"),
                endColor = Rgba.Hex("#7ed37e").WithAlpha(0),
                spreadDegrees = 35f,
                gravity = 3f,
            };
            root.AddComponent<particleLevelUp>();
        });
}
