/*
 * Hands out an array of asset references without loading them itself.
 */
namespace ZeltoSoft.Core.Utils.AssetLoader;

public interface IAssetReferenceGetter
{
    AssetReference[] GetAssets();
}
