namespace Data.DataProxy.Levels;

public interface ILevelsDataProxy
{
    /// <summary>Gives the target of a change of mart as it begins.</summary>
    Observable<LevelType> LevelChanged { get; }

    SceneNames CurrentLevelScene { get; }
    LevelType CurrentLevel { get; }

    /// <summary>The marts reached so far.</summary>
    List<LevelType> Levels { get; }

    /// <summary>True from <see cref="ChangeLevel"/> to <see cref="ChangedLevel"/>.</summary>
    bool IsChangingLevel { get; }

    /// <summary>Begins a change to another mart. It is ignored while one is under way.</summary>
    void ChangeLevel(LevelType levelType);

    SceneNames SceneByLevel(LevelType levelType);

    /// <summary>The mart after the current one; in the last mart, that mart.</summary>
    LevelType GetNextLevel();

    /// <summary>Makes sure that a mart has a record. It is saved with the next change.</summary>
    void CreateNewLevel(LevelType levelType);

    /// <summary>Empties the owners whose contents belong to one mart; the next change rebuilds them.</summary>
    void ClearDataProxies();

    /// <summary>Completes a change of mart, once its scene is loaded.</summary>
    void ChangedLevel(LevelType levelType);

    void UpdateProxies();
}
