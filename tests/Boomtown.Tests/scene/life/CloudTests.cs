/*
 * Checks how a cloud chooses its targets and speeds. One test puts the target by hand just inside
 * or outside the distance that counts as arrived; the other lets a seeded cloud drift and checks
 * every frame that it stays in its box.
 */
using System.Numerics;
using Boomtown.Game;

namespace Boomtown.Tests.Scene.Life;

public class CloudTests
{
    /// <summary>
    /// The two distances lie on either side of 0.1, the point at which a cloud counts as arrived.
    /// </summary>
    [Theory]
    [InlineData(0.09f, true)]
    [InlineData(0.11f, false)]
    public void A_cloud_close_to_its_target_picks_a_new_one_in_the_same_step(float away, bool redraws)
    {
        var life = new LifeWorld(frameSeconds: 0.02f);
        var c = life.Object("cloud", at: new Vector3(-7f, 5.5f, 14f)).AddComponent<cloud>();
        // This frame comes before the values are set by hand, so the cloud's own start-up cannot
        // replace them.
        life.Frame();
        var target = c.transform.localPosition + new Vector3(away, 0f, 0f);
        c.positionFinish = target;
        // Speed zero keeps the cloud from moving nearer, and a speed above zero afterwards shows
        // that the speed was drawn again too.
        c.speed = 0f;

        life.Frame();

        Assert.Equal(redraws, c.positionFinish != target);
        Assert.Equal(redraws, c.speed > 0f);
    }

    [Fact]
    public void Clouds_drift_slowly_inside_their_box_of_sky()
    {
        var life = new LifeWorld(frameSeconds: 0.1f, seed: 5);
        var c = life.Object("cloud", at: new Vector3(-7f, 5.5f, 14f)).AddComponent<cloud>();
        var targets = new HashSet<Vector3>();
        // 3000 frames of 0.1 s make 300 s, long enough to reach several targets.
        for (var i = 0; i < 3000; i++)
        {
            life.Frame();
            targets.Add(c.positionFinish);
            Assert.InRange(c.speed, 0.1f, 0.3f);
            var p = c.transform.localPosition;
            // The limits are the starting point plus or minus 1, 0.5 and 1. A straight path
            // between two points of a box cannot leave it, so targets inside keep the cloud
            // inside.
            Assert.True(p.X is >= -8f and <= -6f && p.Y is >= 5f and <= 6f && p.Z is >= 13f and <= 15f, p.ToString());
        }
        Assert.True(targets.Count > 5);
        Assert.All(targets, t => Assert.True(t.X is >= -8f and <= -6f && t.Y is >= 5f and <= 6f && t.Z is >= 13f and <= 15f));
    }
}
