namespace Zelvorine.Game.Frontend;

/// <summary>
/// Texts shown during a run: the first-run guide, the revive and pause dialogs, the banners, the race
/// result and the first-launch gift.
/// </summary>
public static partial class AllLanguages
{
    /// <summary>Bonus-road banner, first line.</summary>
    public static readonly IReadOnlyList<string> playBonus = Texts(
        en: "BONUS",
        ru: "БОНУСНАЯ",
        fr: "ROUTE",
        de: "BONUS",
        es: "RUTA",
        pt: "ESTRADA",
        ar: "طريق",
        ja: "ボーナス",
        ko: "보너스",
        zh: "奖励",
        vi: "ĐƯỜNG");

    /// <summary>Bonus-road banner, second line.</summary>
    public static readonly IReadOnlyList<string> playRoad = Texts(
        en: "ROAD",
        ru: "ДОРОГА",
        fr: "BONUS",
        de: "STRECKE",
        es: "BONUS",
        pt: "BÔNUS",
        ar: "المكافأة",
        ja: "ロード",
        ko: "로드",
        zh: "之路",
        vi: "THƯỞNG");

    /// <summary>Two-line win banner, first line.</summary>
    public static readonly IReadOnlyList<string> playWinTop = Texts(
        en: "YOU",
        ru: "ВЫ",
        fr: "VOUS AVEZ",
        de: "SIE HABEN",
        es: "¡HA",
        pt: "VOCÊ",
        ar: "لقد",
        ja: "あなたの",
        ko: "당신의",
        zh: "你",
        vi: "BẠN");

    /// <summary>Two-line lose banner, first line.</summary>
    public static readonly IReadOnlyList<string> playLoseTop = Texts(
        en: "YOU",
        ru: "ВЫ",
        fr: "VOUS AVEZ",
        de: "SIE HABEN",
        es: "¡HA",
        pt: "VOCÊ",
        ar: "لقد",
        ja: "あなたの",
        ko: "당신의",
        zh: "你",
        vi: "BẠN");

    /// <summary>Two-line win banner, second line.</summary>
    public static readonly IReadOnlyList<string> playWinDown = Texts(
        en: "WIN",
        ru: "ПОБЕДИЛИ",
        fr: "GAGNÉ",
        de: "GEWONNEN",
        es: "GANADO!",
        pt: "VENCEU",
        ar: "فزت",
        ja: "勝ち",
        ko: "승리",
        zh: "赢了",
        vi: "THẮNG");

    /// <summary>Two-line lose banner, second line.</summary>
    public static readonly IReadOnlyList<string> playLoseDown = Texts(
        en: "LOSE",
        ru: "ПРОИГРАЛИ",
        fr: "PERDU",
        de: "VERLOREN",
        es: "PERDIDO!",
        pt: "PERDEU",
        ar: "خسرت",
        ja: "負け",
        ko: "패배",
        zh: "输了",
        vi: "THUA");

    /// <summary>Race-result banner after a win.</summary>
    public static readonly IReadOnlyList<string> playYouWin = Texts(
        en: "YOU WIN",
        ru: "ВЫ ПОБЕДИЛИ",
        fr: "VOUS AVEZ GAGNÉ",
        de: "SIE HABEN GEWONNEN",
        es: "¡HA GANADO!",
        pt: "VOCÊ VENCEU",
        ar: "لقد فزت",
        ja: "あなたの勝ち",
        ko: "당신의 승리",
        zh: "你赢了",
        vi: "BẠN THẮNG");

    /// <summary>Race-result banner after a loss.</summary>
    public static readonly IReadOnlyList<string> playYouLose = Texts(
        en: "YOU LOSE",
        ru: "ВЫ ПРОИГРАЛИ",
        fr: "VOUS AVEZ PERDU",
        de: "SIE HABEN VERLOREN",
        es: "¡HA PERDIDO!",
        pt: "VOCÊ PERDEU",
        ar: "لقد خسرت",
        ja: "あなたの負け",
        ko: "당신의 패배",
        zh: "你输了",
        vi: "BẠN THUA");

    /// <summary>Follows the amount on the race-result banner's reward line ("+500 coins").</summary>
    public static readonly IReadOnlyList<string> playCoins = Texts(
        en: "coins",
        ru: "монет",
        fr: "pièces",
        de: "Münzen",
        es: "monedas",
        pt: "moedas",
        ar: "عملة",
        ja: "コイン",
        ko: "코인",
        zh: "金币",
        vi: "xu");

    /// <summary>Race milestone title; the "?" is replaced by the number of wins.</summary>
    public static readonly IReadOnlyList<string> playWinXTimes = Texts(
        en: "WIN ? TIMES",
        ru: "ВЫИГРАТЬ ? РАЗ",
        fr: "GAGNER ? FOIS",
        de: "GEWINNE ? MAL",
        es: "GANA ? VECES",
        pt: "GANHE ? VEZES",
        ar: "الفوز ? مرات",
        ja: "? 回勝つ",
        ko: "? 번 우승",
        zh: "赢 ? 次",
        vi: "THẮNG ? LẦN");

    /// <summary>Title of the first-launch gift box.</summary>
    public static readonly IReadOnlyList<string> playBonusTitle = Texts(
        en: "WELCOME GIFT",
        ru: "ПОДАРОК НОВИЧКУ",
        fr: "CADEAU DE BIENVENUE",
        de: "WILLKOMMENSGESCHENK",
        es: "REGALO DE BIENVENIDA",
        pt: "PRESENTE DE BOAS-VINDAS",
        ar: "هدية الترحيب",
        ja: "ウェルカムギフト",
        ko: "환영 선물",
        zh: "新手礼包",
        vi: "QUÀ CHÀO MỪNG");

    /// <summary>Confirm button of the first-launch gift box and of the race-result box.</summary>
    public static readonly IReadOnlyList<string> playBonusButton = Texts(
        en: "OK",
        ru: "ОК",
        fr: "OK",
        de: "OK",
        es: "ACEPTAR",
        pt: "OK",
        ar: "موافق",
        ja: "OK",
        ko: "확인",
        zh: "确定",
        vi: "ĐỒNG Ý");

    /// <summary>Content of the first-launch gift box: 5000 coins and the board Zuzerode DO.</summary>
    public static readonly IReadOnlyList<string> playBonusContent = Texts(
        en: "You get <color=orange>5000</color> coins and unlock the <color=green>Zuzerode DO</color> for the first time play.",
        ru: "Вы получаете <color=orange>5000</color> монет и открываете <color=green>Zuzerode DO</color> за первую игру.",
        fr: "Vous recevez <color=orange>5000</color> pièces et débloquez <color=green>Zuzerode DO</color> pour votre première partie.",
        de: "Sie erhalten <color=orange>5000</color> Münzen und schalten <color=green>Zuzerode DO</color> für Ihr erstes Spiel frei.",
        es: "Recibe <color=orange>5000</color> monedas y desbloquea <color=green>Zuzerode DO</color> por su primera partida.",
        pt: "Você ganha <color=orange>5000</color> moedas e desbloqueia o <color=green>Zuzerode DO</color> pela sua primeira partida.",
        ar: "تحصل على <color=orange>5000</color> عملة وتفتح <color=green>Zuzerode DO</color> كمكافأة على أول لعبة لك.",
        ja: "初プレイの記念に<color=orange>5000</color>コインと<color=green>Zuzerode DO</color>をプレゼント！",
        ko: "첫 플레이 기념으로 <color=orange>5000</color>코인과 <color=green>Zuzerode DO</color>를 드립니다!",
        zh: "首次游戏即可获得<color=orange>5000</color>金币，并解锁<color=green>Zuzerode DO</color>！",
        vi: "Bạn nhận được <color=orange>5000</color> xu và mở khóa <color=green>Zuzerode DO</color> cho lần chơi đầu tiên.");

    /// <summary>Rival marker and its pass effect when no rival is listed.</summary>
    public static readonly IReadOnlyList<string> playHighScore = Texts(
        en: "HIGH SCORE",
        ru: "РЕКОРД",
        fr: "MEILLEUR SCORE",
        de: "HIGHSCORE",
        es: "RÉCORD",
        pt: "RECORDE",
        ar: "أعلى نتيجة",
        ja: "ハイスコア",
        ko: "최고 점수",
        zh: "最高分",
        vi: "ĐIỂM CAO");

    /// <summary>The rival marker's second line: the distance still to run to the score it shows; {0} is the number.</summary>
    public static readonly IReadOnlyList<string> playToGo = Texts(
        en: "{0} TO GO",
        ru: "ЕЩЁ {0}",
        fr: "ENCORE {0}",
        de: "NOCH {0}",
        es: "FALTAN {0}",
        pt: "FALTAM {0}",
        ar: "باقي {0}",
        ja: "あと{0}",
        ko: "{0} 남음",
        zh: "还差{0}",
        vi: "CÒN {0}");

    /// <summary>First-run guide, step 1.</summary>
    public static readonly IReadOnlyList<string> playSwipeLeft = Texts(
        en: "Swipe left",
        ru: "Проведите влево",
        fr: "Glissez vers la gauche",
        de: "Nach links wischen",
        es: "Deslice a la izquierda",
        pt: "Deslize para a esquerda",
        ar: "اسحب لليسار",
        ja: "左にスワイプ",
        ko: "왼쪽으로 스와이프",
        zh: "向左滑动",
        vi: "Vuốt sang trái");

    /// <summary>First-run guide, step 2.</summary>
    public static readonly IReadOnlyList<string> playSwipeRight = Texts(
        en: "Swipe right",
        ru: "Проведите вправо",
        fr: "Glissez vers la droite",
        de: "Nach rechts wischen",
        es: "Deslice a la derecha",
        pt: "Deslize para a direita",
        ar: "اسحب لليمين",
        ja: "右にスワイプ",
        ko: "오른쪽으로 스와이프",
        zh: "向右滑动",
        vi: "Vuốt sang phải");

    /// <summary>First-run guide, step 3.</summary>
    public static readonly IReadOnlyList<string> playSwipeUp = Texts(
        en: "Swipe up to jump",
        ru: "Проведите вверх для прыжка",
        fr: "Glissez vers le haut pour sauter",
        de: "Nach oben wischen zum Springen",
        es: "Deslice hacia arriba para saltar",
        pt: "Deslize para cima para pular",
        ar: "اسحب للأعلى للقفز",
        ja: "上にスワイプでジャンプ",
        ko: "위로 스와이프해서 점프",
        zh: "向上滑动跳跃",
        vi: "Vuốt lên để nhảy");

    /// <summary>First-run guide, step 4.</summary>
    public static readonly IReadOnlyList<string> playSwipeDown = Texts(
        en: "Swipe down to roll",
        ru: "Проведите вниз для кувырка",
        fr: "Glissez vers le bas pour rouler",
        de: "Nach unten wischen zum Rollen",
        es: "Deslice hacia abajo para rodar",
        pt: "Deslize para baixo para rolar",
        ar: "اسحب للأسفل للتدحرج",
        ja: "下にスワイプでローリング",
        ko: "아래로 스와이프해서 구르기",
        zh: "向下滑动翻滚",
        vi: "Vuốt xuống để lăn");

    /// <summary>First-run guide, step 5: the hoverboard.</summary>
    public static readonly IReadOnlyList<string> playUseHoverboard = Texts(
        en: "Double tap to ride a hoverboard",
        ru: "Коснитесь дважды, чтобы встать на ховерборд",
        fr: "Appuyez deux fois pour utiliser le hoverboard",
        de: "Doppeltippen für das Hoverboard",
        es: "Toque dos veces para usar el hoverboard",
        pt: "Toque duas vezes para usar o hoverboard",
        ar: "انقر مرتين لركوب اللوح الطائر",
        ja: "ダブルタップでホバーボードに乗る",
        ko: "두 번 탭해서 호버보드 타기",
        zh: "双击使用悬浮滑板",
        vi: "Chạm hai lần để dùng ván trượt bay");

    /// <summary>First-run guide, step 6, shown beside the head-start button.</summary>
    public static readonly IReadOnlyList<string> playUseHoverbike = Texts(
        en: "Tap Head Start to ride the hoverbike!",
        ru: "Нажмите «Быстрый старт», чтобы сесть на ховербайк!",
        fr: "Appuyez sur Départ rapide pour monter sur le hoverbike !",
        de: "Tippen Sie auf Blitzstart, um das Hoverbike zu fahren!",
        es: "¡Toque Salida rápida para subir al hoverbike!",
        pt: "Toque em Início rápido para pilotar o hoverbike!",
        ar: "اضغط على زر الانطلاقة السريعة لركوب الدراجة الطائرة!",
        ja: "ヘッドスタートをタップしてホバーバイクに乗ろう！",
        ko: "헤드 스타트를 탭해서 호버바이크를 타세요!",
        zh: "点击快速起跑，骑上悬浮摩托！",
        vi: "Chạm nút Khởi đầu nhanh để lái mô tô bay!");

    /// <summary>Last words of the first-run guide.</summary>
    public static readonly IReadOnlyList<string> playBeginMove = Texts(
        en: "Great! Now run as far as you can!",
        ru: "Отлично! Теперь бегите как можно дальше!",
        fr: "Super ! Maintenant, courez aussi loin que possible !",
        de: "Super! Und jetzt so weit laufen, wie Sie können!",
        es: "¡Genial! ¡Ahora corra lo más lejos que pueda!",
        pt: "Ótimo! Agora corra o mais longe que puder!",
        ar: "رائع! الآن اركض لأبعد مسافة ممكنة!",
        ja: "いいね！できるだけ遠くまで走ろう！",
        ko: "좋아요! 이제 최대한 멀리 달리세요!",
        zh: "太棒了！现在尽情奔跑吧！",
        vi: "Tuyệt! Giờ hãy chạy xa nhất có thể!");

    /// <summary>Title of the revive offer.</summary>
    public static readonly IReadOnlyList<string> playSaveMe = Texts(
        en: "SAVE ME!",
        ru: "СПАСИТЕ!",
        fr: "SAUVEZ-MOI !",
        de: "RETTEN SIE MICH!",
        es: "¡SÁLVEME!",
        pt: "ME SALVE!",
        ar: "أنقذني!",
        ja: "助けて！",
        ko: "살려 줘!",
        zh: "救救我！",
        vi: "CỨU TÔI!");

    /// <summary>Title of the pause dialog.</summary>
    public static readonly IReadOnlyList<string> playSetting = Texts(
        en: "PAUSED",
        ru: "ПАУЗА",
        fr: "PAUSE",
        de: "PAUSE",
        es: "PAUSA",
        pt: "PAUSADO",
        ar: "إيقاف مؤقت",
        ja: "一時停止",
        ko: "일시 정지",
        zh: "已暂停",
        vi: "TẠM DỪNG");

    /// <summary>Pause dialog button that leaves the run for the menu.</summary>
    public static readonly IReadOnlyList<string> playGoHome = Texts(
        en: "HOME",
        ru: "В МЕНЮ",
        fr: "ACCUEIL",
        de: "MENÜ",
        es: "INICIO",
        pt: "INÍCIO",
        ar: "الرئيسية",
        ja: "ホーム",
        ko: "홈",
        zh: "主页",
        vi: "TRANG CHỦ");

    /// <summary>Shown above the 3, 2, 1 countdown before the run resumes.</summary>
    public static readonly IReadOnlyList<string> playStartIn = Texts(
        en: "Starting in",
        ru: "Старт через",
        fr: "Départ dans",
        de: "Start in",
        es: "Empieza en",
        pt: "Começa em",
        ar: "البدء خلال",
        ja: "再開まで",
        ko: "시작까지",
        zh: "即将开始",
        vi: "Bắt đầu sau");

    /// <summary>Label of the keys a revive costs.</summary>
    public static readonly IReadOnlyList<string> playKeyNeed = Texts(
        en: "Keys needed",
        ru: "Нужны ключи",
        fr: "Clés requises",
        de: "Benötigte Schlüssel",
        es: "Llaves necesarias",
        pt: "Chaves necessárias",
        ar: "المفاتيح المطلوبة",
        ja: "必要なカギ",
        ko: "필요한 열쇠",
        zh: "所需钥匙",
        vi: "Cần chìa khóa");
}
