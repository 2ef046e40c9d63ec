using Varnik.Module.Server;

namespace Varnik.Module.CommonScene;

/// <summary>
/// Asks for the consent whenever it is entered, with the next scene waiting behind it. The usual start does not pass here:
/// the splash asks with a popup, and both keep the answer under the same key.
/// </summary>
public sealed class PrivacyPolicyScene : Component
{
    public const string Id = "privacy_policy_scene_player_prefabs_id";

    public required PrivacyPolicyPopup popup;
    public required string nextScene;

    private SceneLoading? _asyncOperation;

    public void OnButtonConfirm()
    {
        if (_asyncOperation is null)
            return;
        Preferences.Set(Id, 1);
        _asyncOperation.AllowActivation();
        _asyncOperation = null;
    }

    protected override void OnFirstFrame()
    {
        var data = ServerManager.Instance.initResponse?.data ?? new();
        popup.Open(data.service_url, data.privacy_url, OnButtonConfirm);
        _asyncOperation = Scenes.Load(nextScene, holdActivation: true);
    }
}
