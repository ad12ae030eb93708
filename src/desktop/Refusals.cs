using System.Runtime.InteropServices;
using System.Text;
using Lumo.Game.Texts;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>
/// Tells why the game cannot start: on the terminal, and in a window of its own for a family that started it from an icon. The words are
/// in the system's language where the game has one; the details after them are for whoever looks into it.
/// </summary>
static unsafe partial class Refusals
{
    const int AllCategories = 6;

    /// <summary>The title, then one sentence for each refusal in the order of <see cref="Refusal"/>.</summary>
    static readonly Dictionary<DeviceLanguage, string[]> Texts = new()
    {
        [DeviceLanguage.English] =
        [
            "Lumo City cannot start",
            "The game was started with something it does not understand.",
            "Lumo City is already playing in another window.",
            "Lumo City cannot save the game: its folder cannot be written.",
            "There is no screen to show the game on.",
            "This computer cannot draw the game's window.",
            "Some of the game's files are missing or damaged. Please install the game again.",
        ],
        [DeviceLanguage.German] =
        [
            "Lumo City kann nicht starten",
            "Das Spiel wurde mit etwas gestartet, das es nicht versteht.",
            "Lumo City läuft schon in einem anderen Fenster.",
            "Lumo City kann das Spiel nicht speichern: In seinen Ordner kann nicht geschrieben werden.",
            "Es gibt keinen Bildschirm, auf dem das Spiel erscheinen kann.",
            "Dieser Computer kann das Fenster des Spiels nicht zeichnen.",
            "Einige Dateien des Spiels fehlen oder sind beschädigt. Bitte installieren Sie das Spiel neu.",
        ],
        [DeviceLanguage.French] =
        [
            "Lumo City ne peut pas démarrer",
            "Le jeu a été lancé avec une option qu'il ne comprend pas.",
            "Lumo City est déjà ouvert dans une autre fenêtre.",
            "Lumo City ne peut pas enregistrer la partie : son dossier n'est pas accessible en écriture.",
            "Il n'y a aucun écran où afficher le jeu.",
            "Cet ordinateur ne peut pas dessiner la fenêtre du jeu.",
            "Certains fichiers du jeu sont manquants ou endommagés. Veuillez réinstaller le jeu.",
        ],
        [DeviceLanguage.Spanish] =
        [
            "Lumo City no puede iniciarse",
            "El juego se inició con una opción que no entiende.",
            "Lumo City ya está abierto en otra ventana.",
            "Lumo City no puede guardar la partida: no se puede escribir en su carpeta.",
            "No hay ninguna pantalla en la que mostrar el juego.",
            "Este ordenador no puede dibujar la ventana del juego.",
            "Faltan archivos del juego o están dañados. Vuelva a instalar el juego.",
        ],
        [DeviceLanguage.Portuguese] =
        [
            "Lumo City não consegue iniciar",
            "O jogo foi iniciado com uma opção que ele não entende.",
            "Lumo City já está aberto em outra janela.",
            "Lumo City não consegue salvar o jogo: não é possível gravar na sua pasta.",
            "Não há nenhuma tela para mostrar o jogo.",
            "Este computador não consegue desenhar a janela do jogo.",
            "Alguns arquivos do jogo estão faltando ou danificados. Instale o jogo novamente.",
        ],
        [DeviceLanguage.Indonesian] =
        [
            "Lumo City tidak dapat dimulai",
            "Permainan dijalankan dengan pilihan yang tidak dipahaminya.",
            "Lumo City sudah berjalan di jendela lain.",
            "Lumo City tidak dapat menyimpan permainan: foldernya tidak dapat ditulisi.",
            "Tidak ada layar untuk menampilkan permainan.",
            "Komputer ini tidak dapat menggambar jendela permainan.",
            "Beberapa berkas permainan hilang atau rusak. Silakan pasang ulang permainan.",
        ],
        [DeviceLanguage.Turkish] =
        [
            "Lumo City başlatılamıyor",
            "Oyun anlamadığı bir seçenekle başlatıldı.",
            "Lumo City zaten başka bir pencerede açık.",
            "Lumo City oyunu kaydedemiyor: klasörüne yazılamıyor.",
            "Oyunu gösterecek bir ekran yok.",
            "Bu bilgisayar oyunun penceresini çizemiyor.",
            "Oyunun bazı dosyaları eksik ya da bozuk. Lütfen oyunu yeniden yükleyin.",
        ],
        [DeviceLanguage.Vietnamese] =
        [
            "Lumo City không thể khởi động",
            "Trò chơi được mở với một tùy chọn mà nó không hiểu.",
            "Lumo City đang chạy trong một cửa sổ khác.",
            "Lumo City không thể lưu trò chơi: không thể ghi vào thư mục của nó.",
            "Không có màn hình nào để hiển thị trò chơi.",
            "Máy tính này không thể vẽ cửa sổ của trò chơi.",
            "Một số tệp của trò chơi bị thiếu hoặc bị hỏng. Vui lòng cài đặt lại trò chơi.",
        ],
        [DeviceLanguage.Japanese] =
        [
            "Lumo City を起動できません",
            "ゲームが理解できない指定で起動されました。",
            "Lumo City はすでに別のウィンドウで動いています。",
            "Lumo City はゲームを保存できません。フォルダーに書き込めません。",
            "ゲームを表示する画面がありません。",
            "このコンピューターではゲームのウィンドウを描画できません。",
            "ゲームのファイルの一部が見つからないか、壊れています。ゲームをインストールし直してください。",
        ],
        [DeviceLanguage.Korean] =
        [
            "Lumo City를 시작할 수 없습니다",
            "게임이 이해할 수 없는 옵션으로 시작되었습니다.",
            "Lumo City가 이미 다른 창에서 실행 중입니다.",
            "Lumo City가 게임을 저장할 수 없습니다. 폴더에 쓸 수 없습니다.",
            "게임을 보여 줄 화면이 없습니다.",
            "이 컴퓨터는 게임 창을 그릴 수 없습니다.",
            "게임 파일 일부가 없거나 손상되었습니다. 게임을 다시 설치해 주세요.",
        ],
        [DeviceLanguage.Chinese] =
        [
            "Lumo City 无法启动",
            "游戏启动时带有它无法理解的选项。",
            "Lumo City 已经在另一个窗口中运行。",
            "Lumo City 无法保存游戏：无法写入它的文件夹。",
            "没有可以显示游戏的屏幕。",
            "这台电脑无法绘制游戏窗口。",
            "游戏的部分文件缺失或已损坏。请重新安装游戏。",
        ],
        [DeviceLanguage.ChineseTraditional] =
        [
            "Lumo City 無法啟動",
            "遊戲啟動時帶有它無法理解的選項。",
            "Lumo City 已經在另一個視窗中執行。",
            "Lumo City 無法儲存遊戲：無法寫入它的資料夾。",
            "沒有可以顯示遊戲的螢幕。",
            "這台電腦無法繪製遊戲視窗。",
            "遊戲的部分檔案遺失或已損壞。請重新安裝遊戲。",
        ],
        [DeviceLanguage.Arabic] =
        [
            "تعذّر تشغيل Lumo City",
            "شُغّلت اللعبة بخيار لا تفهمه.",
            "Lumo City تعمل بالفعل في نافذة أخرى.",
            "لا تستطيع Lumo City حفظ اللعبة: لا يمكن الكتابة في مجلدها.",
            "لا توجد شاشة لعرض اللعبة عليها.",
            "لا يستطيع هذا الحاسوب رسم نافذة اللعبة.",
            "بعض ملفات اللعبة مفقودة أو تالفة. يُرجى تثبيت اللعبة من جديد.",
        ],
    };

    /// <summary>Says it on the terminal and in a window, which waits for its button. Gives the exit code.</summary>
    public static int Tell(StartFailure failure, string? language)
    {
        var texts = Texts.GetValueOrDefault(Locales.Parse(LanguageOf(language)), Texts[DeviceLanguage.English]);
        var sentence = texts[1 + (int)failure.Reason];
        try
        {
            Console.Error.WriteLine($"Lumo City: {sentence} ({failure.Message})");
        }
        catch (IOException)
        {
            // A full disk under the terminal's stream: the window still says it.
        }
        ShowWindow(texts[0], $"{Wrapped(sentence)}\n\n{Wrapped(failure.Message)}", SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR);
        return 1;
    }

    /// <summary>The window is as wide as its longest line, so long lines are broken between words to keep it on a small screen.</summary>
    internal static string Wrapped(string text)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (var word in text.Split(' '))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > WindowLineLength)
            {
                lines.Add(line.ToString());
                line.Clear();
            }
            if (line.Length > 0)
                line.Append(' ');
            line.Append(word);
        }
        lines.Add(line.ToString());
        return string.Join('\n', lines);
    }

    const int WindowLineLength = 48;

    /// <summary>A window with one button. Where no window can be opened, or SDL itself is missing, the terminal has said it alone.</summary>
    public static void ShowWindow(string title, string text, SDL.SDL_MessageBoxFlags kind)
    {
        try
        {
            if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
                KeepWordsWhole();
            SDL_ShowSimpleMessageBox(kind, title, text, null);
        }
        catch (Exception failure) when (IsDamagedInstall(failure))
        {
        }
    }

    /// <summary>
    /// The window draws its words in the locale that the environment names. Where that locale is not installed, as with a language chosen
    /// for a login that was never set up for it, the C locale would draw only up to the first letter outside English; the UTF-8 form of it
    /// draws them all.
    /// </summary>
    static void KeepWordsWhole()
    {
        // What it gives is the library's own, and is copied before the next call changes it.
        var before = Marshal.PtrToStringUTF8(setlocale(AllCategories, null));
        if (setlocale(AllCategories, "") == 0)
            setenv("LC_ALL", "C.UTF-8", 1);
        if (before is not null)
            setlocale(AllCategories, before);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint setlocale(int category, string? locale);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    static string? LanguageOf(string? chosen)
    {
        try
        {
            return DesktopDevice.LanguageFor(chosen);
        }
        catch (Exception failure) when (IsDamagedInstall(failure))
        {
            return Environment.GetEnvironmentVariable("LANG");
        }
    }

    /// <summary>What a missing or broken part of the program throws: a library, an assembly or a native export that is not there.</summary>
    public static bool IsDamagedInstall(Exception failure) => failure switch
    {
        DllNotFoundException or EntryPointNotFoundException or BadImageFormatException or FileLoadException => true,
        FileNotFoundException missing => missing.FileName?.Contains("Version=", StringComparison.Ordinal) == true,
        TypeInitializationException { InnerException: { } cause } => IsDamagedInstall(cause),
        _ => false,
    };
}
