using Quorvane.Tools;

namespace Quorvane.Main;

/// <summary>The place under the player where the chosen avatar's model is loaded, one at a time.</summary>
public sealed class AvatarHolder(AddressableLoader addressableLoader, Container injectionContainer) : Component
{
    private (string Key, AvatarBody? Body) currentAvatarTuple = ("", null);

    public AvatarBody? CurrentAvatar => currentAvatarTuple.Body;

    /// <param name="OnLoadLevelCB">Called once the model is in place; never, if it cannot be loaded.</param>
    public void LoadAvatar(string path, Action? OnLoadLevelCB = null)
    {
        TryReleaseAvatar();
        addressableLoader.TryLoadAssetAsync(path, asset =>
        {
            currentAvatarTuple.Key = path;
            InitAvatar((Template)asset);
            OnLoadLevelCB?.Invoke();
        });
    }

    public void InitAvatar(Template avatarPrefab)
    {
        var avatar = injectionContainer.Instantiate(avatarPrefab, Transform);
        avatar.Transform.LocalPosition = Vector3.Zero;
        avatar.Transform.LocalRotation = Quaternion.Identity;
        currentAvatarTuple.Body = avatar.Get<AvatarBody>();
    }

    public void TryReleaseAvatar()
    {
        if (CurrentAvatar is not { SceneObject: { IsDestroyed: false } avatar })
            return;

        addressableLoader.ReleaseAsset(currentAvatarTuple.Key, () =>
        {
            avatar.Destroy();
            currentAvatarTuple.Body = null;
        });
    }
}
