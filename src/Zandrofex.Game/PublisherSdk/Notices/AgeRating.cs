namespace Zandrofex.Game.PublisherSdk;

/// <summary>The age mark and notice that the publisher's setting asks for.</summary>
internal static class AgeRating
{
    public const string MarksAreOff = "服务器关闭适龄显示";

    private const int YoungestAge = 8;

    /// <summary>Null while marks are off.</summary>
    public static int? Mark => Setting switch
    {
        0 or 3 => 16,
        2 => 12,
        100 or -1 => null,
        _ => YoungestAge,
    };

    public static string MarkPath => $"image/ageAppropriate/age{Mark}";

    public static bool DeviceSpeaksChinese => App.SystemLanguage.StartsWith("zh", StringComparison.Ordinal);

    public static string Title => DeviceSpeaksChinese ? "适龄提示" : "Age Reminder";

    public static string GameNotice => DeviceSpeaksChinese ? Chinese(" \n") : English;

    public static string SdkNotice => DeviceSpeaksChinese ? Chinese("\u00A0  ") : English;

    public static string LogLine => $"tarvesh ============AgeAppropriate={(Setting == 0 ? 3 : Setting)}age:{Age}";

    private static int Setting => TarveshSDK_ConfigData.tarvesh_AgeAppropriate;

    private static int Age => Mark ?? YoungestAge;

    private static string English =>
        "1. The game is simple to play, with no realistic confrontation (battle) screen and character relationship, and no plot and story " +
        $"background. It is suitable for users over the age of {Age} and above. For minor users from the age of {Age} to the age of 18 " +
        "(inclusive), it is recommended to use the game product under the supervision of their parents\n\n 2. The game is simple to play, " +
        "there is no adaptation based on real history and real events, and there is no persona system in the game. There is no stranger " +
        "social system based on pictures and voice in the game, and there is no tribal function\n\n 3. There is a user real name " +
        "authentication system in this game. Users authenticated as minors will accept the following management: if there is payment in " +
        "the game, minors shall not pay according to our settings. The state stipulates that users under the age of 8 cannot pay; For " +
        "minor users over the age of 8 but under the age of 16, the single recharge amount shall not exceed 50 yuan, and the cumulative " +
        "monthly recharge amount shall not exceed 200 yuan; For minor users over the age of 16, the single recharge amount shall not " +
        "exceed 100 yuan, and the cumulative monthly recharge amount shall not exceed 400 yuan\n\n minor users can only provide 1-hour " +
        "online game service from 20:00 to 21:00 every day on Friday, Saturday, Sunday and legal holidays. No game services will be " +
        "provided to minors in any form during other periods";

    /// <summary>Puts the mark on a renderer, or hides its holder while marks are off.</summary>
    public static void ShowMark(SceneObject holder, SceneObject? picture)
    {
        holder.SetActive(Mark is not null);
        if (Mark is null)
            Log.Info(MarksAreOff);
        else
            picture?.Get<MeshRenderer>()?.Material.MainTexture = TarveshSDK_ResMgr.GetInstance().Load<Texture>(MarkPath, isSDKForder: true);
    }

    private static string Chinese(string gap) =>
        $"1.本游戏玩法简单,不存在写实对抗(战斗)画面和人物关系,无剧情和故事背景,适用于年满{Age}周岁及以上的用户,对于{Age}" +
        $"周岁(含)到18周岁(不含)的未成年人用户,建议在家长监护下使用游戏产品。{gap}" +
        "2.本游戏玩法简单，没有基于真实历史和现实事件的改编内容,游戏内没有设置人物角色系统。游戏中没有基于图片和语音的陌生人社交系统，不存在部落功能。\n" +
        "3.本游戏中有用户实名认证系统,认证为未成年人的用户将接受以下管理:若游戏中存在付费,则按照我们设置的情况未成年人不得进行支付，" +
        "国家规定:未满8周岁的用户不能付费;8周岁以上未满16周岁的未成年人用户,单次充值金额不得超过50元人民币，每月充值金额累计不得超过200元人民币;\n" +
        " 16周岁以上的未成年人用户，单次充值金额不得超过100元人民币,每月充值金额累计不得超过400元人民币。\n" +
        " 未成年人用户仅可在周五、周六、周日和法定节假日每日的20时至21时进行1小时网络游戏服务。其他时间段不以任何形式为未成年人提供游戏服务。";
}
