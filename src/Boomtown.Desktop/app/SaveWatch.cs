using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>
/// Follows the profile's commits after each frame: says once in the log when saving stops and when it
/// resumes, and keeps the on-screen warning in step while the town is shown. Once a second it looks
/// whether the profile file is still there, so that a deleted data folder is written again.
/// </summary>
public sealed class SaveWatch(SqliteSettings settings, DesktopLog log, string folder, string? refuseWhile)
{
    private string? _reported;
    private SaveProblemBanner? _banner;
    private bool _refusing;
    private double _nextLook;

    /// <param name="seconds">Real time since the start, which paces the look at the profile file.</param>
    public void AfterFrame(World world, bool playing, double seconds)
    {
        // A test drill: while the named file exists the store refuses writes, as a read-only disk would.
        if (refuseWhile is not null) Drill(File.Exists(refuseWhile));
        if (seconds >= _nextLook)
        {
            _nextLook = seconds + 1;
            Report(settings.KeepFileInPlace());
        }

        var problem = settings.SaveProblem;
        if (problem is not null && _reported is null)
            log.Warn($"progress is not being saved: {problem} (profile folder {folder}); the game keeps it in memory and keeps trying");
        else if (problem is null && _reported is not null)
            log.Info("progress saved again");
        _reported = problem;
        if (playing || _banner is not null) _banner = SaveProblemBanner.Sync(world, _banner, problem);
    }

    /// <summary>The last commit on the way out; says what is lost when even that fails.</summary>
    public void AtExit()
    {
        // A file removed since the last look is written again now, not left for a look that never comes.
        Report(settings.KeepFileInPlace(writeAtOnce: true));
        settings.Flush();
        if (settings.HasUnsavedChanges)
            log.Error($"progress since the last save could not be saved: {settings.SaveProblem} (profile folder {folder})");
    }

    private void Report(string? rewritten)
    {
        if (rewritten is not null) log.Info("profile: " + rewritten);
    }

    private void Drill(bool refuse)
    {
        if (refuse == _refusing) return;
        _refusing = refuse;
        settings.RefuseWrites(refuse);
        log.Info(refuse ? "drill: the profile now refuses writes" : "drill: the profile takes writes again");
    }
}
