# Tufflo says hello in the story: a happy puppy "yap-yap-yap".
tone bark $BARK "c2 z1 d2 z1 e3 z6"
effect bark.wav speed 1.5 rate 44100 highpass 350
