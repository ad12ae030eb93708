/*
 * Declares the picture books as kinds of BookToy, one field for each, all made by Book. Book puts
 * the colour behind the picture's address for the closed look and sets the open picture on the
 * toy: the bear book is "toys/books/bearBook@coral" and opens to "toys/books/bearBookOpen@coral".
 * Both pictures must therefore exist in the colour given.
 */
namespace Lumo.Content;

/// <summary>Picture books, which fall open in a character's hand.</summary>
public static class Books
{
    public static readonly Kind Bear = Book(10260, "toys/books/bearBook", "coral");
    public static readonly Kind Rocket = Book(10261, "toys/books/rocketBook", "lilac");
    public static readonly Kind Whale = Book(10262, "toys/books/whaleBook", "mint");
    public static readonly Kind Castle = Book(10263, "toys/books/castleBook", "rose");
    public static readonly Kind Glasses = Book(10264, "toys/books/glassesBook", "sky");
    public static readonly Kind Flask = Book(10265, "toys/books/flaskBook", "leaf");
    public static readonly Kind Owl = Book(10266, "toys/books/owlBook", "wood");
    public static readonly Kind Tooth = Book(10267, "toys/books/toothBook", "mint");
    public static readonly Kind Bone = Book(10268, "toys/books/boneBook", "coral");
    public static readonly Kind Sprig = Book(10269, "toys/books/sprigBook", "sun");
    /// <summary>
    /// The id skips from 10269 to 10274 because HangingToys uses 10270 to 10273.
    /// </summary>
    public static readonly Kind Moon = Book(10274, "toys/books/moonBook", "lilac");

    /// <summary>Beside the picture "book" its sheet has "bookOpen".</summary>
    public static Kind Book(int id, string picture, string colour) =>
        Toy.Of<BookToy>(id, $"{picture}@{colour}", book => book.openBookSpr = Picture.Load($"{picture}Open@{colour}"));
}
