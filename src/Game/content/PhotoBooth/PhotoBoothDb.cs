namespace Vantoro;

public sealed record PolaroidPicture(int picId, int frameId, string picText, Texture? picTexture);

/// <summary>The album: ids, frames and captions in the preference store, and the pictures as files in the data folder.</summary>
public static class PhotoBoothDb
{
    private const string NextIdKey = "vantoro_booth_id";
    private const string IdsKey = "vantoro_booth_pic_ids";
    private const string FramePrefix = "vantoro_frame_for_pic_";
    private const string TextPrefix = "vantoro_text_for_pic_";
    private const string DefaultCaption = "#sarvoki";

    public static int NewPicId
    {
        get => LocalStorage.GetInt(NextIdKey, 0);
        set => LocalStorage.SetInt(NextIdKey, value);
    }

    public static string PicIdsList
    {
        get => LocalStorage.GetString(IdsKey, "");
        set => LocalStorage.SetString(IdsKey, value);
    }

    public static List<int> GetPicIds() => StoredIds.Read(IdsKey);

    public static List<PolaroidPicture> GetAllPics() => GetPicIds().ConvertAll(GetPicById);

    public static PolaroidPicture GetPicById(int id) =>
        new(
            id,
            LocalStorage.GetInt(FramePrefix + id, 0),
            LocalStorage.GetString(TextPrefix + id, DefaultCaption),
            LoadTexForPic(id)
        );

    public static Texture? LoadTexForPic(int picId) => Utils.LoadPNG(GetPathForId(picId));

    public static void AddPicId(int id) => StoredIds.Append(IdsKey, id);

    public static void RemovePicId(int id)
    {
        List<int> ids = GetPicIds();
        ids.Remove(id);
        StoredIds.Write(IdsKey, ids);
    }

    public static string GetFilenameForId(int id) => "polaroid_pic_" + id + ".jpg";

    public static string GetPathForId(int id) => Path.Combine(App.DataFolder, GetFilenameForId(id));

    /// <summary>Puts a picture into the album, and answers whether the disk took it.</summary>
    public static bool Add(Texture picture)
    {
        // The ids start again when the store is cleared, but the pictures of before are still the player's.
        int id = NewPicId;
        while (File.Exists(GetPathForId(id)))
            id++;
        try
        {
            WholeFile.Replace(GetPathForId(id), App.Services.Get<IPictureEncoder>().ToJpeg(picture));
        }
        catch (Exception exception) when (WholeFile.IsDiskFailure(exception))
        {
            Log.ErrF("The picture could not be saved: {0}", exception.Message);
            return false;
        }
        NewPicId = id + 1;
        AddPicId(id);
        return true;
    }
}
