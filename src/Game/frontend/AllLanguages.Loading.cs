namespace Zelvorine.Game.Frontend;

/// <summary>Texts of the loading screen.</summary>
public static partial class AllLanguages
{
    /// <summary>On the loading screen when the street takes unusually long to build.</summary>
    public static readonly IReadOnlyList<string> loadSlow = Texts(
        en: "The city is taking long to build. The game starts anyway.",
        ru: "Город строится слишком долго. Игра всё равно начинается.",
        fr: "La ville met du temps à se construire. Le jeu démarre quand même.",
        de: "Die Stadt braucht lange zum Aufbauen. Das Spiel startet trotzdem.",
        es: "La ciudad tarda en construirse. El juego empieza de todos modos.",
        pt: "A cidade está demorando para ser construída. O jogo começa assim mesmo.",
        ar: "بناء المدينة يستغرق وقتا طويلا. تبدأ اللعبة على أي حال.",
        ja: "街の準備に時間がかかっています。このままゲームを始めます。",
        ko: "도시를 만드는 데 시간이 오래 걸립니다. 그래도 게임을 시작합니다.",
        zh: "城市构建时间较长。游戏仍将开始。",
        vi: "Thành phố đang dựng lâu hơn thường lệ. Trò chơi vẫn bắt đầu.");
}
