using Hoshimori.Game.Core.State;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Ui;

/// <summary>The item catalogue, filled whenever one of its components wakes, and the filling of item slots from it.</summary>
public class ItemDatabase : Component
{
    /// <summary>What an empty slot shows.</summary>
    public const string EmptyPicture = "items/toumei.svg";

    static readonly (string key, string picture, string name, string info)[] Catalogue =
    {
        ("letter", "letter", "冬からの手紙", "冬の住人から届いた手紙。見たことのない文字で書かれていて、読めない。"),
        ("book", "book", "サクインの本", "いくつもの言葉で書かれた本。冬のことを綴った日記らしい。"),
        ("ginan", "ginan", "銀杏の葉", "青い水晶でできた銀杏の葉。なかで橙色の火がゆれている。"),
        ("starsand", "starsand", "星の砂", "星のかたちをした大きな砂粒。ほんのりあたたかい。"),
        ("memo", "memo", "サクインのメモ", "サクインがくれたメモ。細かい字でびっしり書いてある。"),
        ("apple", "apple", "りんご", "土のなかで凍っていた、赤い実。"),
        ("scop", "scop", "シャベル", "片手で使える、小さなシャベル。"),
        ("star_dit", "star_dit", "汚れたコンペイトウ", "空から落ちてきたコンペイトウ。土にまみれて、光がくすんでいる。"),
        ("star", "star", "コンペイトウ", "井戸の水で洗ったコンペイトウ。星のかけらのように光っている。"),
        ("bin", "bin", "空きびん", "からっぽの小さなびん。ギアードのテントにあった。"),
        ("bin_full", "bin_full", "蜜の入ったびん", "青い花の蜜を集めたびん。甘いにおいがする。"),
        ("seed", "seed", "種", "りんごの種。大事にとっておくように言われた。"),
        ("candy", "candy", "アメ", "青い花の蜜を煮つめたアメ。落とせば、雨が返ってくるという。"),
        ("gray", "gray", "灰", "焚き火の灰を詰めたびん。まだ、ほんのりあたたかい。"),
        ("takigi_1", "takigi1", "薪ひとつ", "燃やせそうなものを入れた袋。まだ軽い。"),
        ("takigi_2", "takigi2", "薪ふたつ", "燃やせそうなものが、ふたつ。袋がすこし重くなった。"),
        ("takigi_3", "takigi3", "薪みっつ", "袋がだいぶふくらんできた。あとひとつ。"),
        ("takigi_4", "takigi4", "薪よっつ", "四つぶん集まって、ずっしり重い袋。"),
        ("bird_dead", "bird_dead", "小さな鳥", "冬に動かなくなった、いちばん年下の小鳥。まだ少しやわらかい。"),
    };

    public static Item[] itemlist = new Item[Catalogue.Length];

    public override void Awake()
    {
        for (var n = 0; n < Catalogue.Length; n++)
        {
            var (key, picture, name, info) = Catalogue[n];
            var path = $"items/{picture}.svg";
            // Without picture facts (no window) the path is kept: the window reports what it cannot find.
            var missing = Engine.Pictures is { } pictures && !pictures.Exists(path);
            itemlist[n] = new Item(key, name, info, missing ? null : path);
        }
    }

    public static Item? Find(string key)
    {
        foreach (var entry in itemlist)
            if (entry != null && entry.item_name == key)
                return entry;
        return null;
    }

    /// <summary>
    /// Shows the held items (a count of exactly 1) in the slots, in the story's item order, and
    /// empties the slots left over, so no slot keeps the words of an item gone since. With more
    /// items held than slots, the first slots' worth are listed. Returns how many are listed.
    /// </summary>
    protected static int FillSlots(SceneObject[] slots)
    {
        var listed = 0;
        foreach (var (key, count) in frag.items)
        {
            if (listed == slots.Length)
                break;
            if (count != 1 || Find(key) is not { } entry)
                continue;
            Show(slots[listed++], key, entry.item_button ?? EmptyPicture, entry.item_name_info, entry.item_info);
        }
        for (var n = listed; n < slots.Length; n++)
            Show(slots[n], "", EmptyPicture, "", "");
        return listed;
    }

    static void Show(SceneObject slot, string key, string picture, string name, string info)
    {
        slot.Name = key;
        MenuParts.Need<UiImage>(slot).Picture = picture;
        var data = MenuParts.Need<button_data>(slot);
        data.name_item = key;
        data.info_name = name;
        data.info = info;
    }
}
