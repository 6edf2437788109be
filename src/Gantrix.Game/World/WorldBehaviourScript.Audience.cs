/*
 * Exchanges levels and bridges between games in an audience session. On the sending side, push
 * messages raise a flag, and DiroZuzedaPerformPushStreamer lowers it and sends the level with the
 * bridge inside. On the receiving side, a payload replaces the level if its hash is new, then
 * loads the first bridge it carries. The hash of that bridge is kept, so that
 * DiroZuzedaNeedsPushViewer does not send it back unchanged. JoinAudienceSession picks the
 * messages to listen for.
 */
using System.Text;

namespace Gantrix.Game.World;

// A streamer's game sends its level and bridge to the viewers' games, and they send their own bridges back.
public sealed partial class WorldBehaviourScript
{
    public bool DiroZuzedaCanDraw() => diroZuzedaViewerEditing;

    public void DiroZuzedaViewerSetEditing(bool value) => diroZuzedaViewerEditing = value;

    public void DiroZuzedaDebugPushStreamer() => DiroZuzedaNeedsPushStreamer();

    public bool DiroZuzedaDebugPushViewer() => DiroZuzedaNeedsPushViewer();

    public void DiroZuzedaEnabled()
    {
        // Everything is removed first, so enabling twice does not register a listener twice, and
        // the Enabled message is not listened for while enabled.
        StopListeningToAudience();
        Messenger.AddListener(StaticStrings.DiroZuzedaNeedsPush, DiroZuzedaNeedsPushStreamer);
        Messenger.AddListener(StaticStrings.DiroZuzedaDisabled, DiroZuzedaDisabled);
        DiroZuzedaNeedsPushStreamer();
        if (LevelTakesSuggestions) Audience.processEvents = true;
    }

    public void DiroZuzedaDisabled()
    {
        StopListeningToAudience();
        // After the removal this is the one session message still heard, so that a later session
        // can switch the rest on again.
        Messenger.AddListener(StaticStrings.DiroZuzedaEnabled, DiroZuzedaEnabled);
    }

    public void DiroZuzedaViewerListenForPayload(bool value)
    {
        // Removing before adding keeps it at one listener when called with true twice; otherwise
        // one payload would be loaded twice.
        Messenger.RemoveListener<LevelConfig, string>(StaticStrings.DiroZuzedaLoadPayload, DiroZuzedaLoadLevelConfigFromPayload);
        if (value) Messenger.AddListener<LevelConfig, string>(StaticStrings.DiroZuzedaLoadPayload, DiroZuzedaLoadLevelConfigFromPayload);
    }

    public void DiroZuzedaNeedsPushStreamer()
    {
        // This raises a flag and sends nothing, so several requests before the next push end in a
        // single one.
        if (LevelTakesSuggestions && Audience.acceptingSuggestions) m_diroZuzedaNeedsPush = true;
    }

    public void DiroZuzedaPerformPushStreamer()
    {
        // Lowered before the checks, so a push without a session or a level config is dropped and
        // not tried again until the next request.
        m_diroZuzedaNeedsPush = false;
        if (!Audience.diroZuzedaSessionActive || CurrentLevelConfig() is not { } config) return;
        config.ClearSaveFiles();
        // Hashed after the save files are cleared and before the bridge is added, so the hash
        // depends on the level alone and stays the same while just the bridge changes.
        var levelHash = Utilities.MD5HashFor(config.GETJsonRepresentation());
        config.AddSaveFile(SaveUserProgressToJSON());
        // Serialised a second time, because the config now carries the bridge.
        var json = config.GETJsonRepresentation();
        var data = Utilities.CompressBytes(Encoding.UTF8.GetBytes(json), null);
        Audience.PushPayload(data, Utilities.MD5HashFor(data), Utilities.MD5HashFor(json), levelHash);
    }

    /// <returns>False if there is nothing new to suggest.</returns>
    public bool DiroZuzedaNeedsPushViewer()
    {
        if (GetAllSimulationObjects(false, true).Count == 0) return false;
        var encoded = SaveUserProgressToJSON();
        // The comparison is made on the plain JSON of both saves, not on their encoded text.
        if (Utilities.MD5HashesMatch(BridgeHash(encoded), diroZuzedaLatestLoadedStreamerBridgeMD5)) return false;

        var info = new DiroZuzedaManager.InfoPacket { username = DiroZuzedaManager.GetLoggedUser(), budget = CalculateTotalSpentMoney() };
        var data = Utilities.CompressBytes(Encoding.UTF8.GetBytes(encoded), Encoding.UTF8.GetBytes(info.GETJsonRepresentation()));
        // The last hash is that of the latest level received, which tells what level this bridge
        // was built on.
        Audience.PushPayload(data, Utilities.MD5HashFor(data), "", latestLoadedLevelConfigMD5);
        return true;
    }

    public void DiroZuzedaLoadLevelConfigFromPayload(LevelConfig lc, string md5String)
    {
        // An equal hash means the level is already loaded, so it stays and just the bridge is
        // exchanged.
        if (!Utilities.MD5HashesMatch(md5String, latestLoadedLevelConfigMD5))
        {
            latestLoadedLevelConfigMD5 = md5String;
            ReplaceLevelWith(lc);
        }
        // The first save file is used and further ones are ignored. Without one, this step is
        // skipped and the kept bridge hash does not change.
        if (lc.saveFiles is [var bridge, ..])
        {
            InterruptDrawing();
            RemoveAllPieces(false);
            LoadEncoded(bridge);

            // Hashed as this game would save it, and once the pieces have laid themselves out: only then can the two be equal.
            diroZuzedaLatestLoadedStreamerBridgeMD5 = BridgeHash(bridge);
            // Until that frame has passed, the hash of the received text applies.
            After(Wait.Frame, () => diroZuzedaLatestLoadedStreamerBridgeMD5 = BridgeHash(SaveUserProgressToJSON()));
        }
        UI.DiroZuzedaPayloadRefreshed();
        diroZuzedaViewerEditing = true;
    }

    public void ClearCurrentLevelGroup()
    {
        if (currentLevelGroup?.Get<LevelContainer>() is not { } level) return;
        // The children are copied to a list first, because destroying them while walking the live
        // collections would change those under the loop.
        foreach (var child in level.layoutContainer.Children.Concat(level.eventsContainer.Children).ToList()) child.DestroyNow();
    }

    /// <param name="savefile">A save's plain JSON.</param>
    public void DiroZuzedaLoadSuggestion(string savefile)
    {
        // A running simulation is stopped before its pieces are taken away and replaced.
        if (simulating) UI.ImplicitStopFromLoading();
        InterruptDrawing();
        RemoveAllPieces(false);
        LoadBridge(
            Progress.LoadLevelProgressFromJSONString(savefile), Progress.GetHydraulicControllerSaveStringFromEncodedString(savefile, true));
    }

    public void DiroZuzedaLoadHistorySavefile(string savefile)
    {
    }

    /// <summary>
    /// Tutorial levels are always out, and levels of category Other count only when they are
    /// workshop items.
    /// </summary>
    static bool LevelTakesSuggestions => !OnTutorialLevel && (Level.levelCategory != LevelManager.LevelCategory.Other || OnWorkshopItem);

    static string BridgeHash(string encoded) => Utilities.MD5HashFor(UserProgressManager.GetJSONFromSaveFileString(encoded));

    /// <summary>
    /// Without a session, this waits for the Enabled message. In a session, a level that takes
    /// suggestions starts listening and asks for a first push, while another level just stops the
    /// processing of events.
    /// </summary>
    void JoinAudienceSession()
    {
        if (!Audience.diroZuzedaSessionActive) DiroZuzedaDisabled();
        else if (LevelTakesSuggestions) DiroZuzedaEnabled();
        else Audience.processEvents = false;
    }

    void StopListeningToAudience()
    {
        Messenger.RemoveListener(StaticStrings.DiroZuzedaNeedsPush, DiroZuzedaNeedsPushStreamer);
        Messenger.RemoveListener(StaticStrings.DiroZuzedaDisabled, DiroZuzedaDisabled);
        Messenger.RemoveListener(StaticStrings.DiroZuzedaEnabled, DiroZuzedaEnabled);
    }

    LevelConfig? CurrentLevelConfig()
    {
        var container = currentLevelGroup?.Get<LevelContainer>();
        if (Level.fileType is LevelManager.FileType.JSON or LevelManager.FileType.WorkshopItem)
        {
            var config = LevelLoader.GetLevelConfigFromLevel(Level);
            if (config != null) container?.PopulateLevelConfigWithGhostTerrains(config);
            return config;
        }
        if (Level.levelCategory == LevelManager.LevelCategory.Sandbox) return CreatorManager.Instance.MakeLelConfig();
        // A level that fits none of the cases gives null, as does a scene level without a
        // container, and the push is then dropped.
        return Level.fileType == LevelManager.FileType.Scene ? container?.GenerateLevelConfig() : null;
    }

    void ReplaceLevelWith(LevelConfig config)
    {
        // A level group must exist by now. The same group is emptied and then filled from the new
        // config.
        var level = currentLevelGroup!;
        ClearAllLevelForLoading(true);
        ClearCurrentLevelGroup();
        LevelLoader.LoadLevelConfigIntoLevelContainer(config, level, false, false, true);
        LevelFinishedLoading(true);
        LevelLoader.SetLevelParametersFromLevelConfig(config, level);
        UI.SetHydraulicToolEnabled(config.hydroController);
        // Read after the loader has set them from the config; applied any earlier, they would be
        // those of the level just replaced.
        levelParameters = level.Require<LevelContainer>().levelParameters;
        ApplyLevelParameters();
        RefreshSpending();
    }
}
