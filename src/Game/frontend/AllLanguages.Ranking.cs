namespace Zelvorine.Game.Frontend;

/// <summary>Texts of the new-high-score page and of the result and leaderboard page.</summary>
public static partial class AllLanguages
{
    public static readonly IReadOnlyList<string> topScore = Texts(
        en: "SCORE",
        ru: "ОЧКИ",
        fr: "SCORE",
        de: "PUNKTE",
        es: "PUNTOS",
        pt: "PONTOS",
        ar: "النتيجة",
        ja: "スコア",
        ko: "점수",
        zh: "得分",
        vi: "ĐIỂM");

    /// <summary>Name shown for a player who never logged in to the social network.</summary>
    public static readonly IReadOnlyList<string> topNoName = Texts(
        en: "No name",
        ru: "Без имени",
        fr: "Aucun nom",
        de: "Kein name",
        es: "Sin nombre",
        pt: "Nenhum nome",
        ar: "لا يوجد اسم",
        ja: "名前なし",
        ko: "이름 없음",
        zh: "没有名字",
        vi: "Vô danh");

    /// <summary>The blinking button that doubles the coins of the run just ended.</summary>
    public static readonly IReadOnlyList<string> topDoubleCoin = Texts(
        en: "Double coins",
        ru: "Удвоить монеты",
        fr: "Doubler les pièces",
        de: "Münzen verdoppeln",
        es: "Duplicar monedas",
        pt: "Dobrar moedas",
        ar: "مضاعفة العملات",
        ja: "コイン2倍",
        ko: "코인 2배",
        zh: "金币翻倍",
        vi: "Nhân đôi xu");

    /// <summary>Loading label of the leaderboards (and of the loading screen); dots are added after it.</summary>
    public static readonly IReadOnlyList<string> topLoading = Texts(
        en: "Loading",
        ru: "Загрузка",
        fr: "Chargement",
        de: "Geladen",
        es: "Cargando",
        pt: "Carregando",
        ar: "جار التحميل",
        ja: "積載",
        ko: "로드 중",
        zh: "载入中",
        vi: "Đang tải");

    /// <summary>Tab of the friends leaderboard.</summary>
    public static readonly IReadOnlyList<string> topTopFriend = Texts(
        en: "TOP FRIEND",
        ru: "ЛУЧШИЕ ДРУЗЬЯ",
        fr: "TOP AMIS",
        de: "TOP FREUNDE",
        es: "TOP AMIGOS",
        pt: "TOP AMIGOS",
        ar: "أفضل الأصدقاء",
        ja: "フレンドランキング",
        ko: "친구 순위",
        zh: "好友排行",
        vi: "TOP BẠN BÈ");

    /// <summary>Tab of the country leaderboard.</summary>
    public static readonly IReadOnlyList<string> topTopCountry = Texts(
        en: "TOP COUNTRY",
        ru: "ЛУЧШИЕ В СТРАНЕ",
        fr: "TOP PAYS",
        de: "TOP LAND",
        es: "TOP PAÍS",
        pt: "TOP PAÍS",
        ar: "الأفضل في الدولة",
        ja: "国内ランキング",
        ko: "국가 순위",
        zh: "国内排行",
        vi: "TOP QUỐC GIA");

    /// <summary>Tab of the world leaderboard.</summary>
    public static readonly IReadOnlyList<string> topTopWorld = Texts(
        en: "TOP WORLD",
        ru: "ЛУЧШИЕ В МИРЕ",
        fr: "TOP MONDE",
        de: "TOP WELT",
        es: "TOP MUNDIAL",
        pt: "TOP MUNDIAL",
        ar: "الأفضل في العالم",
        ja: "世界ランキング",
        ko: "세계 순위",
        zh: "全球排行",
        vi: "TOP THẾ GIỚI");

    /// <summary>Tab of the race leaderboard.</summary>
    public static readonly IReadOnlyList<string> topTopMultiplayer = Texts(
        en: "MULTIPLAYER",
        ru: "МУЛЬТИПЛЕЕР",
        fr: "MULTIJOUEUR",
        de: "MEHRSPIELER",
        es: "MULTIJUGADOR",
        pt: "MULTIJOGADOR",
        ar: "اللعب الجماعي",
        ja: "マルチプレイ",
        ko: "멀티플레이",
        zh: "多人对战",
        vi: "NHIỀU NGƯỜI CHƠI");

    /// <summary>Login button of the friends tab.</summary>
    public static readonly IReadOnlyList<string> topLoginFacebook = Texts(
        en: "FACEBOOK LOG IN",
        ru: "ВОЙТИ ЧЕРЕЗ FACEBOOK",
        fr: "CONNEXION FACEBOOK",
        de: "MIT FACEBOOK ANMELDEN",
        es: "ENTRAR CON FACEBOOK",
        pt: "ENTRAR COM FACEBOOK",
        ar: "تسجيل الدخول بفيسبوك",
        ja: "Facebookでログイン",
        ko: "Facebook 로그인",
        zh: "Facebook 登录",
        vi: "ĐĂNG NHẬP FACEBOOK");

    /// <summary>Login bonus line, before the amount: start + " 10000 " + end.</summary>
    public static readonly IReadOnlyList<string> topNoteGetStart = Texts(
        en: "GET",
        ru: "ПОЛУЧИТЕ",
        fr: "RECEVEZ",
        de: "ERHALTEN SIE SOFORT",
        es: "RECIBA",
        pt: "GANHE",
        ar: "احصل على",
        ja: "今すぐ",
        ko: "지금 바로",
        zh: "立即获得",
        vi: "NHẬN NGAY");

    /// <summary>Login bonus line, after the amount.</summary>
    public static readonly IReadOnlyList<string> topNoteGetEnd = Texts(
        en: "COINS IMMEDIATELY",
        ru: "МОНЕТ СРАЗУ",
        fr: "PIÈCES IMMÉDIATEMENT",
        de: "MÜNZEN",
        es: "MONEDAS AL INSTANTE",
        pt: "MOEDAS NA HORA",
        ar: "عملة على الفور",
        ja: "コインをゲット",
        ko: "코인 받기",
        zh: "金币",
        vi: "XU");

    /// <summary>Title of the new-high-score page.</summary>
    public static readonly IReadOnlyList<string> otherNewHighScore = Texts(
        en: "NEW HIGH SCORE",
        ru: "НОВЫЙ РЕКОРД",
        fr: "NOUVEAU RECORD",
        de: "NEUER HIGHSCORE",
        es: "¡NUEVO RÉCORD!",
        pt: "NOVO RECORDE",
        ar: "نتيجة قياسية جديدة",
        ja: "ハイスコア更新",
        ko: "최고 점수 경신",
        zh: "新纪录",
        vi: "KỶ LỤC MỚI");

    /// <summary>Prompt of the new-high-score page and of a shown mystery-box prize.</summary>
    public static readonly IReadOnlyList<string> otherTapContinue = Texts(
        en: "Tap to continue",
        ru: "Нажмите, чтобы продолжить",
        fr: "Appuyez pour continuer",
        de: "Zum Fortfahren tippen",
        es: "Toque para continuar",
        pt: "Toque para continuar",
        ar: "انقر للمتابعة",
        ja: "タップして続ける",
        ko: "탭하여 계속",
        zh: "点击继续",
        vi: "Chạm để tiếp tục");
}
