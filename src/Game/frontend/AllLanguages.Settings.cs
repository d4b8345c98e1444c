/*
 * Supplies the wording of the settings dialog: first the values a setting can take, then the
 * captions of the dialog and its rows. Each field calls Texts once, during the static
 * initialisation of the class, with one text for each of eleven languages. The language codes are
 * named arguments, so a text is bound to its language by the code before it and not by its place
 * in the call. A field holds a list across languages and not a finished text, so the code that
 * shows it has to pick the entry. Values are in ordinary case and captions in capitals, where the
 * script has them.
 */
namespace Zelvorine.Game.Frontend;

/// <summary>Captions and values of the settings dialog.</summary>
public static partial class AllLanguages
{
    /// <summary>
    /// Names no setting, so the one text can stand beside any switch caption, for example MUSIC or
    /// CURVED WORLD. A new wording has to keep that neutrality and still pair with menuOff in the
    /// same language, as Allumé does with Éteint.
    /// </summary>
    public static readonly IReadOnlyList<string> menuOn = Texts(
        en: "On",
        ru: "Вкл",
        fr: "Allumé",
        de: "Ein",
        es: "Encendido",
        pt: "Ligado",
        ar: "تشغيل",
        ja: "オン",
        ko: "켜기",
        zh: "开",
        vi: "Bật");

    /// <summary>
    /// Opposite value to menuOn, matched language by language: Ein with Aus, Вкл with Выкл. The
    /// Russian pair is abbreviated on both sides, so spelling out one means spelling out the other.
    /// The Arabic word also begins the pause title in playSetting, so a search for it finds both
    /// fields.
    /// </summary>
    public static readonly IReadOnlyList<string> menuOff = Texts(
        en: "Off",
        ru: "Выкл",
        fr: "Éteint",
        de: "Aus",
        es: "Apagado",
        pt: "Desligado",
        ar: "إيقاف",
        ja: "オフ",
        ko: "끄기",
        zh: "关",
        vi: "Tắt");

    /// <summary>Values of the visual-effects level.</summary>
    public static readonly IReadOnlyList<string> menuLow = Texts(
        en: "Low",
        ru: "Низкий",
        fr: "Faible",
        de: "Niedrig",
        es: "Bajo",
        pt: "Baixo",
        ar: "منخفض",
        ja: "低",
        ko: "낮음",
        zh: "低",
        vi: "Thấp");

    /// <summary>
    /// Middle step between menuLow and menuHigh. Japanese and Chinese share one character for it,
    /// 中, as they do for the other two steps (低 and 高), so the text does not tell which of the two
    /// languages it came from.
    /// </summary>
    public static readonly IReadOnlyList<string> menuMedium = Texts(
        en: "Medium",
        ru: "Средний",
        fr: "Moyen",
        de: "Mittel",
        es: "Medio",
        pt: "Médio",
        ar: "متوسط",
        ja: "中",
        ko: "보통",
        zh: "中",
        vi: "Trung bình");

    /// <summary>
    /// Top step of the visual-effects scale. Spanish and Portuguese both read Alto here although
    /// their lower steps differ (Bajo and Baixo, Medio and Médio). They remain separate entries, so
    /// an edit to one does not reach the other.
    /// </summary>
    public static readonly IReadOnlyList<string> menuHigh = Texts(
        en: "High",
        ru: "Высокий",
        fr: "Élevé",
        de: "Hoch",
        es: "Alto",
        pt: "Alto",
        ar: "مرتفع",
        ja: "高",
        ko: "높음",
        zh: "高",
        vi: "Cao");

    /// <summary>Rival setting: the in-run rivals are the player's social-network friends.</summary>
    public static readonly IReadOnlyList<string> menuFriend = Texts(
        en: "Friends",
        ru: "Друзья",
        fr: "Amis",
        de: "Freunde",
        es: "Amigos",
        pt: "Amigos",
        ar: "الأصدقاء",
        ja: "フレンド",
        ko: "친구",
        zh: "好友",
        vi: "Bạn bè");

    /// <summary>Rival setting: the in-run rivals are the best players of the player's country.</summary>
    public static readonly IReadOnlyList<string> menuCountry = Texts(
        en: "Country",
        ru: "Страна",
        fr: "Pays",
        de: "Land",
        es: "País",
        pt: "País",
        ar: "الدولة",
        ja: "国内",
        ko: "국가",
        zh: "国家",
        vi: "Quốc gia");

    /// <summary>
    /// Names the settings dialog itself. It is easily confused with playSetting, whose name also
    /// ends in Setting but whose texts say PAUSED, so a change to the heading of the settings
    /// belongs here and one to the pause dialog belongs there.
    /// </summary>
    public static readonly IReadOnlyList<string> menuSetting = Texts(
        en: "SETTINGS",
        ru: "НАСТРОЙКИ",
        fr: "PARAMÈTRES",
        de: "EINSTELLUNGEN",
        es: "AJUSTES",
        pt: "CONFIGURAÇÕES",
        ar: "الإعدادات",
        ja: "設定",
        ko: "설정",
        zh: "设置",
        vi: "CÀI ĐẶT");

    /// <summary>Caption in the settings dialog and title of the language list.</summary>
    public static readonly IReadOnlyList<string> menuLanguage = Texts(
        en: "LANGUAGE",
        ru: "ЯЗЫК",
        fr: "LANGUE",
        de: "SPRACHE",
        es: "IDIOMA",
        pt: "IDIOMA",
        ar: "اللغة",
        ja: "言語",
        ko: "언어",
        zh: "语言",
        vi: "NGÔN NGỮ");

    /// <summary>Background music switch.</summary>
    public static readonly IReadOnlyList<string> menuBGMusic = Texts(
        en: "MUSIC",
        ru: "МУЗЫКА",
        fr: "MUSIQUE",
        de: "MUSIK",
        es: "MÚSICA",
        pt: "MÚSICA",
        ar: "الموسيقى",
        ja: "音楽",
        ko: "배경음악",
        zh: "背景音乐",
        vi: "NHẠC NỀN");

    /// <summary>Sound-effects switch.</summary>
    public static readonly IReadOnlyList<string> menuActionSound = Texts(
        en: "SOUND EFFECTS",
        ru: "ЗВУКИ",
        fr: "EFFETS SONORES",
        de: "SOUNDEFFEKTE",
        es: "EFECTOS DE SONIDO",
        pt: "EFEITOS SONOROS",
        ar: "المؤثرات الصوتية",
        ja: "効果音",
        ko: "효과음",
        zh: "音效",
        vi: "HIỆU ỨNG ÂM THANH");

    /// <summary>Level of visual effects (high, medium, low).</summary>
    public static readonly IReadOnlyList<string> menuLevelEffect = Texts(
        en: "VISUAL EFFECTS",
        ru: "ЭФФЕКТЫ",
        fr: "EFFETS VISUELS",
        de: "GRAFIKEFFEKTE",
        es: "EFECTOS VISUALES",
        pt: "EFEITOS VISUAIS",
        ar: "المؤثرات المرئية",
        ja: "エフェクト",
        ko: "시각 효과",
        zh: "特效等级",
        vi: "HIỆU ỨNG HÌNH ẢNH");

    /// <summary>
    /// Caption of its own beside menuLevelEffect, with which it shares its noun in several
    /// languages: Russian has ЭФФЕКТЫ there and ЭФФЕКТ НЕБА here, Japanese エフェクト and 空エフェクト. The
    /// word for sky is what keeps the two rows apart, so a shortened text must not drop it.
    /// </summary>
    public static readonly IReadOnlyList<string> menuSkyEffect = Texts(
        en: "SKY EFFECT",
        ru: "ЭФФЕКТ НЕБА",
        fr: "EFFET DU CIEL",
        de: "HIMMELSEFFEKT",
        es: "EFECTO DEL CIELO",
        pt: "EFEITO DO CÉU",
        ar: "تأثير السماء",
        ja: "空エフェクト",
        ko: "하늘 효과",
        zh: "天空特效",
        vi: "HIỆU ỨNG BẦU TRỜI");

    /// <summary>Swipe sensitivity slider.</summary>
    public static readonly IReadOnlyList<string> menuSensitivity = Texts(
        en: "SENSITIVITY",
        ru: "ЧУВСТВИТЕЛЬНОСТЬ",
        fr: "SENSIBILITÉ",
        de: "EMPFINDLICHKEIT",
        es: "SENSIBILIDAD",
        pt: "SENSIBILIDADE",
        ar: "الحساسية",
        ja: "スワイプ感度",
        ko: "스와이프 감도",
        zh: "灵敏度",
        vi: "ĐỘ NHẠY");

    /// <summary>Caption kept for a jump-speed setting; no screen shows it at present.</summary>
    public static readonly IReadOnlyList<string> menuSpeedJump = Texts(
        en: "JUMP SPEED",
        ru: "СКОРОСТЬ ПРЫЖКА",
        fr: "VITESSE DE SAUT",
        de: "SPRUNGTEMPO",
        es: "VELOCIDAD DE SALTO",
        pt: "VELOCIDADE DO PULO",
        ar: "سرعة القفز",
        ja: "ジャンプ速度",
        ko: "점프 속도",
        zh: "跳跃速度",
        vi: "TỐC ĐỘ NHẢY");

    /// <summary>Whose scores appear as rivals during a run: country or friends.</summary>
    public static readonly IReadOnlyList<string> menuCompititor = Texts(
        en: "RIVALS",
        ru: "СОПЕРНИКИ",
        fr: "RIVAUX",
        de: "RIVALEN",
        es: "RIVALES",
        pt: "RIVAIS",
        ar: "المنافسون",
        ja: "ライバル",
        ko: "라이벌",
        zh: "对手",
        vi: "ĐỐI THỦ");

    /// <summary>World-bending switch.</summary>
    public static readonly IReadOnlyList<string> menuCurvedWorld = Texts(
        en: "CURVED WORLD",
        ru: "ИЗОГНУТЫЙ МИР",
        fr: "MONDE COURBÉ",
        de: "GEKRÜMMTE WELT",
        es: "MUNDO CURVO",
        pt: "MUNDO CURVO",
        ar: "العالم المنحني",
        ja: "曲面ワールド",
        ko: "곡면 월드",
        zh: "弯曲世界",
        vi: "THẾ GIỚI CONG");

    /// <summary>
    /// Russian, French, German, Spanish and Portuguese name only the subject (DATENSCHUTZ,
    /// PRIVACIDAD), while the other six languages include a word for policy. The short forms keep
    /// the caption compact, so a word-by-word comparison with the English will not match in those
    /// five.
    /// </summary>
    public static readonly IReadOnlyList<string> menuPrivacyPolicy = Texts(
        en: "PRIVACY POLICY",
        ru: "КОНФИДЕНЦИАЛЬНОСТЬ",
        fr: "CONFIDENTIALITÉ",
        de: "DATENSCHUTZ",
        es: "PRIVACIDAD",
        pt: "PRIVACIDADE",
        ar: "سياسة الخصوصية",
        ja: "プライバシーポリシー",
        ko: "개인정보 처리방침",
        zh: "隐私政策",
        vi: "CHÍNH SÁCH BẢO MẬT");

    /// <summary>
    /// Speaks of leaving the whole game, unlike playGoHome, which leaves only the run for the menu.
    /// The texts therefore name the game in each language, and dropping that word would blur the
    /// difference between the two exits.
    /// </summary>
    public static readonly IReadOnlyList<string> menuQuitGame = Texts(
        en: "QUIT GAME",
        ru: "ВЫЙТИ ИЗ ИГРЫ",
        fr: "QUITTER LE JEU",
        de: "SPIEL BEENDEN",
        es: "SALIR DEL JUEGO",
        pt: "SAIR DO JOGO",
        ar: "الخروج من اللعبة",
        ja: "ゲーム終了",
        ko: "게임 종료",
        zh: "退出游戏",
        vi: "THOÁT TRÒ CHƠI");
}
