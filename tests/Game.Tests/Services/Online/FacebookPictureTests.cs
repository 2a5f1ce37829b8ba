using FarmShop.Engine.Graphics;
using FarmShop.Game.Services.Online;
using FarmShop.Tools.StandIn;

namespace FarmShop.Game.Tests.Services.Online;

public sealed class FacebookPictureTests
{
    [Theory]
    [InlineData(100, null, null, "/42/picture?g&width=100&redirect=false")]
    [InlineData(null, null, null, "/42/picture?g&redirect=false")]
    [InlineData(50, 60, "square", "/42/picture?g&width=50&height=60&type=square&redirect=false")]
    public void The_picture_path_has_only_the_parts_given(int? width, int? height, string? type, string expected) =>
        Assert.Equal(expected, FacebookPicture.GetFacePictureURL("42", width, height, type));

    [Theory]
    [InlineData("""{"data":{"url":"http://x/a.png"}}""", "http://x/a.png")]
    [InlineData("""{"data":{}}""", "")]
    [InlineData("not json", "")]
    public void The_picture_address_is_the_url_inside_data(string json, string expected) =>
        Assert.Equal(expected, FacebookPicture.DeserializePictureURLString(json));

    [Fact]
    public void The_cache_lies_in_its_own_folder_under_a_hashed_name_and_serves_when_the_download_fails()
    {
        using var world = new SocialLoginWorld();
        // The escaped "../" parts would lead out of the cache folder if the address were used as a
        // file name.
        var url = world.Server.Address + "/graph/pictures/..%2F..%2FdataDatabase";
        var path = FacebookPicture.GetCachePath(url);
        Assert.Equal(FacebookPicture.CacheFolderName, Path.GetFileName(Path.GetDirectoryName(path)));
        Assert.Matches("^[0-9a-f]{64}\\.img$", Path.GetFileName(path));

        Texture? first = null;
        var runner = world.Manager;
        // With useCache false the routine goes to the server first, and still writes the file that
        // the second load depends on.
        runner.StartRoutine(FacebookPicture.LoadPicture(url, t => first = t, useCache: false));
        Assert.True(world.Step(() => first != null));
        Assert.True(File.Exists(path));

        world.Server.Social.ServePictures = false;
        Texture? second = null;
        runner.StartRoutine(FacebookPicture.LoadPicture(url, t => second = t, useCache: false));
        Assert.True(world.Step(() => second != null));
        // The server no longer serves pictures, so a texture of the right width can only have come
        // from the cached file.
        Assert.Equal(StandInSocial.PictureSize, second!.Width);
    }
}
