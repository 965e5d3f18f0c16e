using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>
/// Follows the profile's commits after each frame: says once in the log when saving stops and when it
/// resumes, and keeps the on-screen warning in step while the town is shown.
/// </summary>
public sealed class SaveWatch(SqliteSettings settings, DesktopLog log, string folder, string? refuseWhile)
{
    private string? _reported;
    private SaveProblemBanner? _banner;
    private bool _refusing;

    public void AfterFrame(World world, bool playing)
    {
        // A test drill: while the named file exists the store refuses writes, as a read-only disk would.
        if (refuseWhile is not null) Drill(File.Exists(refuseWhile));

        var problem = settings.SaveProblem;
        if (problem is not null && _reported is null)
            log.Warn($"progress is not being saved: {problem} (profile folder {folder}); the game keeps it in memory and retries every frame");
        else if (problem is null && _reported is not null)
            log.Info("progress saved again");
        _reported = problem;
        if (playing || _banner is not null) _banner = SaveProblemBanner.Sync(world, _banner, problem);
    }

    /// <summary>The last commit on the way out; says what is lost when even that fails.</summary>
    public void AtExit()
    {
        settings.Flush();
        if (settings.HasUnsavedChanges)
            log.Error($"progress since the last save could not be saved: {settings.SaveProblem} (profile folder {folder})");
    }

    private void Drill(bool refuse)
    {
        if (refuse == _refusing) return;
        _refusing = refuse;
        settings.RefuseWrites(refuse);
        log.Info(refuse ? "drill: the profile now refuses writes" : "drill: the profile takes writes again");
    }
}
