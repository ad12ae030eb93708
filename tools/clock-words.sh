#!/bin/bash
# Records the talking clock's words again. The results are committed, so only this script needs espeak-ng and sox.
set -euo pipefail
folder="$(dirname "$0")/../src/content/sounds/voices/time"
mkdir -p "$folder"

# record CLIP VOICE WORDS: trimmed of silence at both ends, with a short breath after it to part it from the next word
record() {
  espeak-ng -v "$2" -s 140 -p 60 -a 70 --stdout "$3" |
    sox -V1 -D -t wav - -r 16000 -c 1 -b 16 "$folder/$1.wav" \
      silence 1 0.005 0.2% fade 0.004 reverse silence 1 0.005 0.2% fade 0.015 reverse norm -5 pad 0 0.06
}

english=en-us+f3
for number in {0..20} 30 40 50; do record "en_sd_$number" $english "$number"; done
record en_sd_now $english "It is now"
record en_sd_am $english "[['eI 'Em]]"
record en_sd_pm $english "[[p'i: 'Em]]"

chinese=cmn-latn-pinyin+f3
numbers=(yi1 er4 san1 si4 wu3 liu4 qi1 ba1 jiu3 shi2)
for index in "${!numbers[@]}"; do record "sd_$((index + 1))" $chinese "${numbers[index]}"; done
record sd_time $chinese "xian4 zai4 shi4"
record sd_dian $chinese dian3
record sd_fen $chinese fen1
record sd_24 $chinese ling2 # the clock asks for "24" when it means zero
