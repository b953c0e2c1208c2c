namespace SixthSlice.Game.Screens.Hud;

public sealed partial class MainUI
{
    private TargetScoreProgress? _targetProgress;
    private TargetDestoyProgress? _targetDestroyProgress;
    private TargetDestoyProgress? _targetDestroyGhost;

    /// <summary>Shows the widget of a shaped level's target: 1 is score, 2 boxes and 3 ghosts.</summary>
    public void SetTargetType(int type)
    {
        SceneObject? widget = type switch
        {
            GameConstant.ENUM_PLAY_TARGET_TYPE_SCORE => _targetProgress,
            GameConstant.ENUM_PLAY_TARGET_TYPE_DESTROY_BOX => _targetDestroyProgress,
            GameConstant.ENUM_PLAY_TARGET_TYPE_DESTROY_GHOST => _targetDestroyGhost,
            _ => null,
        };
        widget?.SetActive(true);
    }

    /// <summary>Sets the score to reach.</summary>
    public void InitTargetProgress(int targetScore) => _targetProgress?.Init(targetScore);

    /// <summary>Shows the score so far.</summary>
    public void UpdateScoreTarget(int score) => _targetProgress?.UpdateScore(score);

    /// <summary>Shows how many boxes are left.</summary>
    public void UpdateDestroyTarget(int score) => _targetDestroyProgress?.UpdateScore(score);

    /// <summary>Shows how many ghosts are left.</summary>
    public void UpdateDestroyGhostTarget(int score) => _targetDestroyGhost?.UpdateScore(score);
}
