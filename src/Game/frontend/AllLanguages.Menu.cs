namespace Zelvorine.Game.Frontend;

/// <summary>Texts of the loading screen, the main menu's buttons and the reminder notification.</summary>
public static partial class AllLanguages
{
    /// <summary>Loading screen, under the progress bar.</summary>
    public static readonly IReadOnlyList<string> menuWaitMoment = Texts(
        en: "Wait a moment...",
        ru: "Подождите немного...",
        fr: "Un instant...",
        de: "Einen Moment...",
        es: "Un momento...",
        pt: "Só um momento...",
        ar: "لحظة من فضلك...",
        ja: "しばらくお待ちください...",
        ko: "잠시만 기다려 주세요...",
        zh: "请稍候...",
        vi: "Vui lòng chờ trong giây lát...");

    public static readonly IReadOnlyList<string> menuTapToPlay = Texts(
        en: "Tap to play",
        ru: "Побежали!",
        fr: "Appuyez pour jouer",
        de: "Tippen sie spielen",
        es: "Toque para jugar",
        pt: "Toque para jogar",
        ar: "انقر للعب",
        ja: "タップして 再生する",
        ko: "재생하려면 탭하세요",
        zh: "点击播放",
        vi: "Táp để chơi");

    /// <summary>Small note beside the menu's free key and free hoverboard buttons.</summary>
    public static readonly IReadOnlyList<string> menuGetFree = Texts(
        en: "Free gifts!",
        ru: "Бесплатные подарки!",
        fr: "Cadeaux gratuits !",
        de: "Gratis-Geschenke!",
        es: "¡Regalos gratis!",
        pt: "Presentes grátis!",
        ar: "هدايا مجانية!",
        ja: "無料ギフト！",
        ko: "무료 선물!",
        zh: "免费礼物！",
        vi: "Quà miễn phí!");

    /// <summary>Share-the-recording button of the menu, the revive dialog and the pause dialog.</summary>
    public static readonly IReadOnlyList<string> menuUpVideo = Texts(
        en: "SHARE VIDEO",
        ru: "ПОДЕЛИТЬСЯ ВИДЕО",
        fr: "PARTAGER LA VIDÉO",
        de: "VIDEO TEILEN",
        es: "COMPARTIR VIDEO",
        pt: "COMPARTILHAR VÍDEO",
        ar: "مشاركة الفيديو",
        ja: "動画をシェア",
        ko: "영상 공유",
        zh: "分享视频",
        vi: "CHIA SẺ VIDEO");

    /// <summary>Menu button to the result and leaderboard page.</summary>
    public static readonly IReadOnlyList<string> menuTopRun = Texts(
        en: "RANKING",
        ru: "РЕЙТИНГ",
        fr: "CLASSEMENT",
        de: "RANGLISTE",
        es: "CLASIFICACIÓN",
        pt: "RANKING",
        ar: "الترتيب",
        ja: "ランキング",
        ko: "랭킹",
        zh: "排行榜",
        vi: "XẾP HẠNG");

    /// <summary>Menu button to the character and board page.</summary>
    public static readonly IReadOnlyList<string> menuHero = Texts(
        en: "HEROES",
        ru: "ГЕРОИ",
        fr: "HÉROS",
        de: "HELDEN",
        es: "HÉROES",
        pt: "HERÓIS",
        ar: "الأبطال",
        ja: "キャラクター",
        ko: "캐릭터",
        zh: "角色",
        vi: "NHÂN VẬT");

    public static readonly IReadOnlyList<string> menuShop = Texts(
        en: "SHOP",
        ru: "МАГАЗИН",
        fr: "BOUTIQUE",
        de: "SHOP",
        es: "TIENDA",
        pt: "LOJA",
        ar: "المتجر",
        ja: "ショップ",
        ko: "상점",
        zh: "商店",
        vi: "CỬA HÀNG");

    /// <summary>Menu button that opens the search for a race opponent.</summary>
    public static readonly IReadOnlyList<string> menuOnline = Texts(
        en: "ONLINE",
        ru: "ОНЛАЙН",
        fr: "EN LIGNE",
        de: "ONLINE",
        es: "EN LÍNEA",
        pt: "ONLINE",
        ar: "عبر الإنترنت",
        ja: "オンライン",
        ko: "온라인",
        zh: "在线对战",
        vi: "TRỰC TUYẾN");

    /// <summary>Play button of the shop, the character page and the result page.</summary>
    public static readonly IReadOnlyList<string> menuPlay = Texts(
        en: "PLAY",
        ru: "ИГРАТЬ",
        fr: "JOUER",
        de: "SPIELEN",
        es: "JUGAR",
        pt: "JOGAR",
        ar: "العب",
        ja: "プレイ",
        ko: "플레이",
        zh: "开始",
        vi: "CHƠI");

    /// <summary>Title of the box that searches for a race opponent while its spinner turns.</summary>
    public static readonly IReadOnlyList<string> menuFindOpponents = Texts(
        en: "FINDING OPPONENT...",
        ru: "ПОИСК СОПЕРНИКА...",
        fr: "RECHERCHE D'ADVERSAIRE...",
        de: "GEGNERSUCHE...",
        es: "BUSCANDO RIVAL...",
        pt: "BUSCANDO ADVERSÁRIO...",
        ar: "البحث عن منافس...",
        ja: "対戦相手を検索中...",
        ko: "상대를 찾는 중...",
        zh: "正在寻找对手...",
        vi: "ĐANG TÌM ĐỐI THỦ...");

    /// <summary>Title of the come-back reminder: the game's title in every language.</summary>
    public static readonly IReadOnlyList<string> notifiTitle = Texts(
        en: gameName,
        ru: gameName,
        fr: gameName,
        de: gameName,
        es: gameName,
        pt: gameName,
        ar: gameName,
        ja: gameName,
        ko: gameName,
        zh: gameName,
        vi: gameName);

    /// <summary>Message of the come-back reminder.</summary>
    public static readonly IReadOnlyList<string> notifiContent = Texts(
        en: "You can be the best! Hurry back and put your skills at test!",
        ru: "Вы можете стать лучшим! Возвращайтесь скорее и испытайте свои силы!",
        fr: "Vous pouvez être le meilleur ! Revenez vite mettre vos talents à l'épreuve !",
        de: "Sie können der Beste sein! Kommen Sie schnell zurück und stellen Sie Ihr Können unter Beweis!",
        es: "¡Puede ser el mejor! ¡Vuelva pronto y ponga a prueba sus habilidades!",
        pt: "Você pode ser o melhor! Volte logo e coloque suas habilidades à prova!",
        ar: "يمكنك أن تكون الأفضل! عد بسرعة واختبر مهاراتك!",
        ja: "君ならトップになれる！今すぐ戻って腕前を試そう！",
        ko: "당신이 최고가 될 수 있어요! 어서 돌아와 실력을 시험해 보세요!",
        zh: "你可以成为最强者！快回来一展身手吧！",
        vi: "Bạn có thể là người giỏi nhất! Hãy quay lại ngay và thử thách kỹ năng của mình!");
}
