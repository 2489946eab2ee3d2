using System.IO.Hashing;
using System.Text;

namespace Dov.Lockstep;

/// <summary>Refers to an asset by its id, so that it can be stored in a frame or sent to a peer.</summary>
public readonly record struct AssetLink<T>(long Id)
    where T : SimAsset
{
    public AssetLink(string path)
        : this((long)XxHash3.HashToUInt64(Encoding.UTF8.GetBytes(path))) { }

    public static implicit operator AssetLink<T>(T asset) => new(asset.Path);

    public override string ToString() => $"{Id:X16}";
}
