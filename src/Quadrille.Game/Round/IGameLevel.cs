namespace Quadrille.Game.Round;

/// <summary>What the level flow asks of a level's scene.</summary>
public interface IGameLevel
{
    void UnloadLevel();

    bool LoadLevel(int level);

    bool IsLoadFinish();

    void StartLevel();

    void PauseLevel();

    void ResumeLevel();

    void ReplayLevel();

    bool IsPlaying();

    void BeginReady();
}
